namespace Leasehold.Game;

/// <summary>Types a line into a text, one character at a time, keeping its colours.</summary>
public sealed class TypewriterEffect : Component
{
    const string ClosingTag = "/color";

    /// <summary>Despite its name, the seconds that each character takes.</summary>
    public float CharsPerSecond = 0.1f;

    public MyText MyText = null!;

    /// <summary>The characters to type, each in its own colour tag where it has one.</summary>
    public readonly List<string> Words = [];

    float DeltaTimer;
    int CurrentPos;
    bool IsActive, _canClickFinish;
    Action? _talkStopHandle;

    /// <summary>The line is complete, or has been asked to be.</summary>
    public bool isFinish { get; private set; }

    /// <summary>Enough is shown for a tap to count.</summary>
    public bool IsStartType => _canClickFinish;

    public void StartEffect(string text, Action? talkStopHandle)
    {
        _talkStopHandle = talkStopHandle;
        ResetValue();
        SetText(text);
        IsActive = true;
    }

    public void SetText(string text)
    {
        ClearText();
        Words.Clear();
        var parts = text.Split('<', '>');
        for (var i = 0; i < parts.Length; i++)
        {
            var isColoured = i + 2 < parts.Length && parts[i + 2] == ClosingTag;
            var characters = Characters(parts[isColoured ? i + 1 : i]);
            Words.AddRange(isColoured ? characters.Select(character => $"<{parts[i]}>{character}<{ClosingTag}>") : characters);
            if (isColoured)
                i += 2;
        }

        (IsActive, DeltaTimer, CurrentPos) = (false, 0, 0);
        // The line is broken as it will stand when whole, so that no character hops to another line as it appears.
        MyText?.LaidOutAs = text;
    }

    /// <summary>Has the next step show the whole line.</summary>
    public void FinishEffect() => (isFinish, CurrentPos) = (true, Math.Max(Words.Count - 1, 0));

    public void ClearText() => MyText?.Text = "";

    public void ResetValue() => (_canClickFinish, isFinish) = (false, false);

    protected override void OnFrame()
    {
        if (!IsActive || (DeltaTimer += Clock.Delta) < CharsPerSecond)
            return;

        DeltaTimer = 0;
        if (CurrentPos + 1 >= Words.Count)
        {
            Complete();
            return;
        }

        MyText.Text += Words[CurrentPos++];
        _canClickFinish |= CurrentPos > 1;
    }

    /// <summary>A letter stays together with its accents and tone marks.</summary>
    static IEnumerable<string> Characters(string text)
    {
        var elements = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
            yield return elements.GetTextElement();
    }

    void Complete()
    {
        (isFinish, _canClickFinish, IsActive, CurrentPos) = (true, true, false, 0);
        MyText.Text = string.Concat(Words);
        _talkStopHandle?.Invoke();
    }
}
