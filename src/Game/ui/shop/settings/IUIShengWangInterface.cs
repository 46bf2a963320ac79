/*
 * Click contract that UIShengWang_View implements and UIShengWang wires to its button.
 */
namespace Leasehold.Game;

public interface IUIShengWangInterface
{
    void OnClickClose();
}
