/*
 * Click contract that UIMiniTips_View implements and UIMiniTips wires to its background.
 */
namespace Leasehold.Game;

public interface IUIMiniTipsInterface
{
    void OnClickBg();
}
