namespace Leasehold.Engine;

/// <summary>The sprites that one slot shows in the course of an animation.</summary>
sealed record RigSwap(int Slot, RigCue[] Cues)
{
    /// <summary>The sprite at a time, or null before the first cue.</summary>
    public string? At(float time)
    {
        for (var i = Cues.Length - 1; i >= 0; i--)
        {
            if (Cues[i].Time <= time)
                return Cues[i].Name;
        }

        return null;
    }
}
