namespace Leasehold.Content;

/// <summary>Shows its graphic once the line is complete, when a tap moves on.</summary>
sealed class NextCue(TypewriterEffect line) : Component
{
    Graphic _cue = null!;

    protected override void OnCreate() => _cue = Require<Graphic>();

    protected override void OnLateFrame() => _cue.Alpha = line.isFinish ? 1 : 0;
}
