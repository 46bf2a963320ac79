namespace Leasehold.Dev;

/// <summary>
/// Every named sound has a score; none clips or clicks, or with the button's click passes the mixer's knee; the music is
/// long enough and evenly loud.
/// </summary>
sealed class AudioRule : ILintRule
{
    const float HighestPeak = -1;
    const float LargestSeam = 0.02f;
    const float ShortestMusicSeconds = 60;

    // A burst of clicks, such as typing, is heard by its peaks, and brought to the others' peaks it is lower in energy.
    static readonly (float Low, float High) EffectLevels = (-30, -14);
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
        var rendered = clips.ToDictionary(clip => clip.Name, clip => clip.Render());
        foreach (var clip in clips)
        {
            var measure = SoundMeasure.Of(rendered[clip.Name], music);
            if (measure.Peak is not <= HighestPeak)
                yield return $"{clip.Name} is close to clipping: {measure}";
            if (measure.Seam > LargestSeam)
                yield return $"{clip.Name} clicks where it ends or begins: {measure}";
            if (measure.Loudest > high || (music ? measure.Quietest : measure.Loudest) < low)
                yield return $"{clip.Name} is not between {low} and {high} dB: {measure}";
            if (music && clip.Duration < ShortestMusicSeconds)
                yield return $"{clip.Name} lasts only {clip.Duration:0} s";
        }
        if (!music && rendered.TryGetValue(nameof(SoundName.点击按钮音效), out var click))
        {
            foreach (var (name, samples) in rendered.Where(pair => pair.Value != click))
            {
                if (PeakWith(click, samples) is var peak && peak >= Mixer.Knee)
                    yield return $"{name} with the click reaches {peak:0.00}, into the limiter above {Mixer.Knee}";
            }
        }
    }

    /// <summary>
    /// How high two effects go together at the game's sound volume, started in one frame as a tap starts the click and
    /// the room's sound.
    /// </summary>
    static float PeakWith(short[] first, short[] second) =>
        Enumerable.Range(0, Math.Max(first.Length, second.Length)).Max(i =>
            Math.Abs(first.ElementAtOrDefault(i) + second.ElementAtOrDefault(i)))
        * AudioClip.SampleScale * AudioMgr.DefaultSoundVolume;
}
