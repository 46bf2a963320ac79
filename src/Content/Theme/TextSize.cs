namespace Leasehold.Content;

/// <summary>Font sizes, in frame pixels.</summary>
public static class TextSize
{
    public const float Small = 28, Body = 34, Large = 42, Title = 54, Huge = 76;
}
