namespace Leasehold.Game;

/// <summary>The buttons of <see cref="AssitManageItem"/>.</summary>
public interface IAssitManageItemInterface
{
    void OnClickBuy();

    void OnClickManage();
}
