namespace Leasehold.Game;

/// <summary>One coin, gem or badge: it drifts outward, comes to rest, and then darts to its counter.</summary>
public sealed class EffItem_moneyFly : Component
{
    const float DriftSpeed = 2, DriftSeconds = 0.6f, Stagger = 0.04f, FlightSeconds = 0.5f;

    public List<Node> obj_imageType = [];

    Vector2 v3Speed;
    bool isFly;

    public void Init(FlyKind kind, SpawnPool spawnPool, Vector2 startPos, Vector2 endPos, int index)
    {
        v3Speed = new(Chance.Range(-DriftSpeed, DriftSpeed), Chance.Range(-DriftSpeed, DriftSpeed));
        isFly = false;
        // The zero point stands for the middle of the effects' own layer, wherever that lies.
        if (startPos.LengthSquared() < 1e-10f)
            Node.LocalPosition = Vector2.Zero;
        else
            Node.Position = startPos;
        foreach (var (type, image) in obj_imageType.Index())
            image.SetActive(type == (int)kind);

        Tween.Of(this, () => v3Speed, speed => v3Speed = speed, Vector2.Zero, DriftSeconds + Stagger * index, Vector2.Lerp)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                isFly = true;
                Node.TweenPosition(endPos, FlightSeconds).Eased(Ease.InQuart).OnComplete(() => spawnPool.Despawn(Node));
            });
    }

    protected override void OnFrame()
    {
        if (!isFly)
            Node.Position += v3Speed * Clock.Delta;
    }
}
