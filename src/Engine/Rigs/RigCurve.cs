namespace Leasehold.Engine;

/// <summary>The keys of one channel of one bone or slot. It holds still before the first and after the last.</summary>
sealed record RigCurve(int Target, RigChannel Channel, RigKey[] Keys)
{
    public float At(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            RigKey from = Keys[i - 1], to = Keys[i];
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
