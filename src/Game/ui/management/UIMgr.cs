namespace Leasehold.Game;

/// <summary>Opens and closes the views of the game scene.</summary>
public sealed partial class UIMgr
{
    public static UIMgr instance = null!;

    public void OnOpenMoneyFullView(Action successCallBack) { }
}
