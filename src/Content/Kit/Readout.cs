namespace Leasehold.Content;

/// <summary>Keeps the text on its node showing a number.</summary>
public sealed class Readout(Func<long> read) : Component
{
    long? _shown;

    protected override void OnFrame()
    {
        if (read() is var value && value != _shown)
            Require<MyText>().Text = $"{_shown = value:N0}";
    }
}
