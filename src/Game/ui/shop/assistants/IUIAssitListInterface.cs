namespace Leasehold.Game;

/// <summary>The buttons of <see cref="UIAssitList"/>.</summary>
public interface IUIAssitListInterface
{
    void OnClickClose();

    void OnClickHelp();

    void OnClickSwitchBtn();

    void OnClickBuy();
}
