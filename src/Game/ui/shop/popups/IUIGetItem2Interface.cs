/*
 * Click contract that UIGetItem2_View implements and UIGetItem2 wires to its button.
 */
namespace Leasehold.Game;

public interface IUIGetItem2Interface
{
    void OnClickClose();
}
