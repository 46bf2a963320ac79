/*
 * Turns the text of a score into a flat list of timed notes in one forward pass. Parse splits the
 * text into statements; settings land in fields, and a track runs through ReadTrack, ReadTokens,
 * ReadItem and ReadChord, which share the current beat and note length. Nothing is revisited, so
 * order in the text matters: tempo, bar, loop, phrases and harmony must come before the tracks
 * that rely on them. Malformed input ends the parse with an exception.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Leasehold.Engine;

/// <summary>Reads the score format that docs/audio.md describes.</summary>
sealed partial class ScoreParser(IReadOnlyDictionary<string, Instrument> instruments)
{
    const float SoftGain = 0.55f;
    /// <summary>
    /// Beats are sums of doubles, so exact comparison would fail: ten lengths of 0.1 add up to just
    /// under 1.
    /// </summary>
    const double BeatTolerance = 1e-6;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Letters = "C D EF G A B";

    readonly Dictionary<string, string[]> _phrases = [];
    readonly List<(double Beat, int[] Pitches)> _harmony = [];
    readonly List<Note> _notes = [];
    double _secondsPerBeat = 1;
    double _beatsPerBar = 4;
    double _totalBeats;
    bool _loops;
    float _room;
    float _level = -20;

    // The track being read. The harmony is a track with no instrument.
    Instrument? _instrument;
    float _gain;
    float _pan;
    double _beat;
    /// <summary>
    /// Holds from token to token until another length is written, so in "C4:0.5 D4" both notes last
    /// half a beat. It carries into and out of phrases too.
    /// </summary>
    double _length;

    public static Score Parse(string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parser = new ScoreParser(instruments);
        foreach (var statement in StatementStart().Split(Comment().Replace(text, "")))
        {
            var words = statement.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                parser.ReadStatement(words);
        }
        if (parser._notes.Count == 0)
            throw new FormatException("There are no notes.");
        var seconds = (float)(parser._totalBeats * parser._secondsPerBeat);
        return new Score(parser._notes, seconds, parser._loops, parser._room, parser._level);
    }

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comment();

    /// <summary>
    /// Splits where a line begins with something other than white space, so an indented line
    /// continues the statement above it.
    /// </summary>
    [GeneratedRegex(@"\n(?=\S)")]
    private static partial Regex StatementStart();

    [GeneratedRegex(@"^(?<what>[^?:*]+)(?<soft>\?)?(:(?<length>[\d.]+))?(\*(?<times>\d+))?$")]
    private static partial Regex Token();

    [GeneratedRegex(@"^((?<letter>[A-G])(?<accidental>[#b]?)(?<octave>\d)|(?<voice>[1-9])(?<up>'*))$")]
    private static partial Regex PitchName();

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    void ReadStatement(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                _secondsPerBeat = 60 / Number(beatsPerMinute);
                break;
            case ["bar", var beats]:
                _beatsPerBar = Number(beats);
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["room", var amount]:
                _room = (float)Number(amount);
                break;
            case ["level", var decibels]:
                _level = (float)Number(decibels);
                break;
            case ["phrase", var name, .. var tokens]:
                // Kept as raw tokens and read afresh at each use, so numbered voices follow the
                // harmony at that beat. A repeated name throws.
                _phrases.Add(name, tokens);
                break;
            case ["harmony", .. var tokens]:
                ReadTrack("harmony", null, tokens);
                break;
            case ["track", var name, "gain", var gain, "pan", var pan, .. var tokens]:
                (_gain, _pan) = ((float)Number(gain), (float)Number(pan));
                ReadTrack(name, instruments[name], tokens);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words.Take(6))}' is not a statement.");
        }
    }

    void ReadTrack(string name, Instrument? instrument, string[] tokens)
    {
        (_instrument, _beat, _length) = (instrument, 0, 1);
        ReadTokens(tokens);
        // A loop needs tracks of equal length to come round together, the harmony included; the
        // first one read sets the length. Without a loop, the longest decides.
        if (_loops && _totalBeats > 0 && Math.Abs(_beat - _totalBeats) > BeatTolerance)
            throw new FormatException($"The {name} track has {_beat} beats, and those before it {_totalBeats}.");
        _totalBeats = Math.Max(_totalBeats, _beat);
    }

    void ReadTokens(string[] tokens)
    {
        foreach (var token in tokens)
        {
            if (Token().Match(token) is not { Success: true, Groups: var parts })
                throw new FormatException($"'{token}' is not a note, a rest or a phrase.");
            if (parts["length"].Success)
                _length = Number(parts["length"].Value);
            // The length above is taken once, before any repeats: "C4:0.5*3" moves the beat on by
            // 1.5, and "*0" plays nothing yet still sets the length.
            for (var times = parts["times"].Success ? Number(parts["times"].Value) : 1; times > 0; times--)
                ReadItem(parts["what"].Value, parts["soft"].Success ? SoftGain : 1);
        }
    }

    void ReadItem(string item, float accent)
    {
        switch (item)
        {
            case "|":
                // The remainder is measured from the nearest bar line, so a beat just short of 4
                // passes as well as one just past it.
                if (Math.Abs(Math.IEEERemainder(_beat, _beatsPerBar)) > BeatTolerance)
                    throw new FormatException($"The bar line at beat {_beat} is not at the end of a bar.");
                return;
            case ['$', .. var phrase]:
                // Returns without adding a length, because the phrase's own tokens have already
                // moved the beat.
                ReadTokens(_phrases[phrase]);
                return;
            case "-":
                break;
            default:
                ReadChord(item.Split('+'), accent);
                break;
        }
        _beat += _length;
    }

    void ReadChord(string[] notes, float accent)
    {
        if (_instrument is null)
        {
            _harmony.Add((_beat, [.. notes.Select(Pitch)]));
            return;
        }
        foreach (var slide in notes.Select(note => note.Split('>')))
        {
            // Without a '>' the first and last parts are the same, which gives a steady pitch.
            // Seconds are fixed here, at the tempo read so far.
            var sounding = new Sounding(Pitch(slide[0]), Pitch(slide[^1]), (float)(_length * _secondsPerBeat));
            _notes.Add(new Note(_instrument, sounding, _beat * _secondsPerBeat, _gain * accent, _pan));
        }
    }

    int Pitch(string name)
    {
        if (PitchName().Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{name}' is not a pitch.");
        if (parts["voice"].Success)
        {
            // Finds the latest chord begun by this beat, relying on chords being added in beat
            // order. Before the first chord the default entry has null pitches, which becomes an
            // empty chord and so the error below.
            var chord = _harmony.FindLast(entry => entry.Beat <= _beat + BeatTolerance).Pitches ?? [];
            var voice = name[0] - '1';
            return voice < chord.Length
                ? chord[voice] + Sounding.Octave * parts["up"].Length
                : throw new FormatException($"The harmony has no voice {name} at beat {_beat}.");
        }
        var accidental = parts["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The pattern guarantees that the octave digit comes last. F#4 is middle C + 5 + 1, and
        // Bb3 is an octave below middle C, + 11 - 1.
        return Sounding.MiddleC + Sounding.Octave * (name[^1] - '4') + Letters.IndexOf(name[0]) + accidental;
    }
}
