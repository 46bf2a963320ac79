using System.Runtime.CompilerServices;

namespace Leasehold.Game;

/// <summary>Builds a <see cref="GameLog.Verbose(ref VerboseLine)"/> line, and skips its parts while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct VerboseLine
{
    DefaultInterpolatedStringHandler text;

    public VerboseLine(int literalLength, int formattedCount, out bool isOn)
    {
        IsOn = isOn = GameDefine.DEBUG_ShowLog;
        text = isOn ? new(literalLength, formattedCount) : default;
    }

    public bool IsOn { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public string ToStringAndClear() => text.ToStringAndClear();
}
