namespace Leasehold.Dev;

/// <summary>Every named sound has a score; none clips or clicks; the music is long enough and evenly loud.</summary>
sealed class AudioRule : ILintRule
{
    const float HighestPeak = -1;
    const float LargestSeam = 0.02f;
    const float ShortestMusicSeconds = 60;

    static readonly (float Low, float High) EffectLevels = (-26, -14);
    static readonly (float Low, float High) MusicLevels = (-28, -22);

    public static AudioClip[] Effects => AudioClip.LoadFolder("audio/sounds");

    public static AudioClip[] Music => AudioClip.LoadFolder("audio/music");

    public IEnumerable<string> Check(GameDriver game) =>
    [
        .. Check(Effects, Enum.GetNames<SoundName>(), music: false),
        .. Check(Music, Enum.GetNames<MusicName>(), music: true),
    ];

    static IEnumerable<string> Check(AudioClip[] clips, string[] names, bool music)
    {
        foreach (var missing in names.Except(clips.Select(clip => clip.Name)))
            yield return $"{missing} has no score";

        var (low, high) = music ? MusicLevels : EffectLevels;
        foreach (var clip in clips)
        {
            var measure = SoundMeasure.Of(clip.Render(), music);
            if (measure.Peak is not <= HighestPeak)
                yield return $"{clip.Name} is close to clipping: {measure}";
            if (measure.Seam > LargestSeam)
                yield return $"{clip.Name} clicks where it ends or begins: {measure}";
            if (measure.Loudest > high || (music ? measure.Quietest : measure.Loudest) < low)
                yield return $"{clip.Name} is not between {low} and {high} dB: {measure}";
            if (music && clip.Duration < ShortestMusicSeconds)
                yield return $"{clip.Name} lasts only {clip.Duration:0} s";
        }
    }
}
