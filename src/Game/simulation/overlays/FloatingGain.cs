namespace Leasehold.Game;

/// <summary>An amount of money or experience that floats up and is gone.</summary>
public abstract class FloatingGain(float seconds) : Component
{
    public const int Money = 0, Experience = 1;

    const float Rise = 1;

    /// <summary>Each text sits in a hidden group of its own.</summary>
    public MyText txt_money = null!, txt_exp = null!;

    protected void Float(int kind, long amount, Vector2 from)
    {
        var text = kind == Money ? txt_money : txt_exp;
        text.Node.Parent!.SetActive(true);
        text.Text = $"+{amount:N0}";
        Node.Position = from;
        // Both axes are held, so that it does not follow a character who walks on.
        Node.TweenPosition(from + new Vector2(0, Rise), seconds).Eased(Ease.Linear).OnComplete(Node.Destroy);
    }
}
