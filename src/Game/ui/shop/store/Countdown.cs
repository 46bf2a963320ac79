namespace Leasehold.Game;

static class Countdown
{
    /// <summary>The hours, minutes and seconds left. A whole day reads 23:59:59, since the format has no days.</summary>
    public static string To(DateTimeOffset deadline) => (deadline - Clock.Now - TimeSpan.FromTicks(1)).ToString(@"hh\:mm\:ss");
}
