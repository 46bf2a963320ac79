namespace Leasehold.Game;

/// <summary>The amount that rises from a room when it pays.</summary>
public sealed class RoomAddItem : Component
{
    public const int Money = 0;

    const float Rise = 1;
    const float Seconds = 2;

    /// <summary>Each text sits in a hidden group of its own.</summary>
    public MyText txt_money = null!, txt_exp = null!;

    public void setAddItem(int kind, long amount, Vector2 position)
    {
        var text = kind == Money ? txt_money : txt_exp;
        text.Node.Parent!.SetActive(true);
        text.Text = $"+{amount:N0}";
        Node.Position = position;
        Node.TweenY(position.Y + Rise, Seconds).Eased(Ease.Linear).OnComplete(Node.Destroy);
    }
}
