namespace Leasehold.Content;

/// <summary>Lets its children flutter down through its rectangle, over and over.</summary>
public sealed class Confetti : Component
{
    const float SlowestFall = 190, FallSpread = 170, Sway = 26, Spin = 140;

    float _age;

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        var area = Node.Size;
        if (area.Y <= 0)
            return;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Irrational steps scatter the scraps evenly without drawing on the game's chance.
            var (across, down, pace) = (i * 0.7549f % 1, i * 0.5698f % 1, i * 0.618f % 1);
            var fallen = (down + _age * (SlowestFall + pace * FallSpread) / area.Y) % 1;
            var scrap = Node.Children[i];
            scrap.AnchoredPosition = new((across - 0.5f) * area.X + MathF.Sin(_age * 2 + i) * Sway, (0.5f - fallen) * area.Y);
            scrap.Rotation = (_age * Spin * (pace - 0.5f) * 2 + i * 47) % 360;
            scrap.Scale = new(1, 0.65f + 0.35f * MathF.Sin(_age * 7 + i));
        }
    }
}
