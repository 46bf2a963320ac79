namespace Leasehold.Game;

/// <summary>The bubbles over a worker's head, in the order of the head canvas's children.</summary>
public static class NeedBubble
{
    public const int Toilet = 0;
    public const int Meeting = 1;
    public const int Lounge = 2;
    public const int Entertainment = 3;
}
