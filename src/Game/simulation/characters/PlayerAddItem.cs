namespace Leasehold.Game;

/// <summary>A gain that floats up from a character's head and is gone.</summary>
public sealed class PlayerAddItem : Component
{
    public const int Money = 0;
    public const int Experience = 1;

    const float Rise = 1;
    const float Seconds = 1.5f;

    public MyText txt_money = null!;
    public MyText txt_exp = null!;

    public void setAddItem(int itmeType, long num, PlayerBase playerBase)
    {
        var label = itmeType == Money ? txt_money : txt_exp;
        label.Node.Parent!.SetActive(true);
        label.Text = $"+{num:N0}";

        Node.Position = playerBase._playerCanvas.Node.Position;
        Node.TweenPosition(Node.Position + new Vector2(0, Rise), Seconds).Eased(Ease.Linear).OnComplete(Node.Destroy);
    }
}
