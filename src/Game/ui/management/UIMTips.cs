namespace Leasehold.Game;

/// <summary>A toast. It lives until its animation ends.</summary>
public sealed class UIMTips : Component
{
    public MyText tx_info = null!;

    public void OnOpenTips(string info) => tx_info.SetT(text => text.Text = info);

    public void OnOpenTipsKey(string keyName) => tx_info.Follow(keyName);

    public void OnComplete()
    {
        GameLog.Verbose("动画完成");
        Node.Destroy();
    }
}
