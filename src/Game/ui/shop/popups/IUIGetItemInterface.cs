/*
 * Click contract that UIGetItem_View implements and UIGetItem wires to its button.
 */
namespace Leasehold.Game;

public interface IUIGetItemInterface
{
    void OnClickClose();
}
