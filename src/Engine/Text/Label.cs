using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Text in the node's rectangle. It wraps, and shrinks when it still does not fit. In a box made for one line, such as a
/// title's, it shrinks rather than break a word of Chinese, Japanese or Thai, and breaks one only if it would not fit on
/// a line at its smallest size. It is laid out only when it changes.
/// </summary>
public class Label : Graphic, IMeasurable
{
    const float ShrinkStep = 2;

    /// <summary>Text this many pixels too large still counts as fitting.</summary>
    const float FitTolerance = 0.5f;

    /// <summary>How many times the blobs of any label have been built.</summary>
    static long _builds;

    /// <summary>Labels that code wrote or that came into view since the last frame's step.</summary>
    static readonly HashSet<Label> Written = [];

    readonly Paragraph _paragraph = new();
    readonly List<(SKTextBlob Blob, Color? Color)> _blobs = [];

    /// <summary>Which building of the blobs they are, never the same for two.</summary>
    long _build;
    bool _isShaped, _isBuilt, _keepsWords;

    /// <summary>What the glyphs of the text as built were last handed to the worker in; null until they are.</summary>
    (Color Color, TextStyle Style, bool Grey, Matrix3x2? Pose)? _handedOver;

    /// <summary>Complete once the worker has drawn the glyphs last handed to it.</summary>
    Task _glyphsDrawn = Task.CompletedTask;
    Vector2 _builtFor, _blockSize;
    float _shownSize;
    Matrix3x2? _lastPose;

    /// <summary>Whether the label was growing when last drawn, as a window popping in does.</summary>
    bool _grew;
    Sprite? _sprite;
    (Color Color, TextStyle Style) _spriteLook;

    /// <summary>
    /// What the glyphs of the picture of the text as built, which the atlas rasterises while the label grows, were last
    /// handed to the worker in: the text's look and the scale of the atlas's pixels. Null until they are.
    /// </summary>
    (Color Color, TextStyle Style, Vector2 Scale)? _pictureHandedOver;

    /// <summary>
    /// Told of each label of the interface that a frame draws before the worker has drawn its glyphs, so that the frame
    /// rasterises them itself: none should be, as they are drawn ahead. A still, which waits for nothing, is left out.
    /// </summary>
    public static event Action<Label>? DrawnUnready;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>
    /// A text that this one is the beginning of, as a line being typed out. The lines are broken as that whole text's
    /// would be, with the rest laid out unseen, so that no word moves to another line as more of it shows.
    /// </summary>
    public string? LaidOutAs { get; set => Change(ref field, value); }

    public FontFace Font { get; set => Change(ref field, value); } = FontFace.Default;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>How small it may get in order to fit.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Build();
            return _shownSize;
        }
    }

    /// <summary>True when even the smallest size spills out of the rectangle.</summary>
    public bool Overflows => !Fits(ShownFontSize);

    /// <summary>True when the box is made for one line and the text still breaks inside a word, even at its smallest.</summary>
    public bool BreaksWord
    {
        get
        {
            Reflow();
            return IsOneLine && _paragraph.BreaksInWord();
        }
    }

    /// <summary>How far outlines and accents may reach beyond the lines.</summary>
    float Bleed => _shownSize / 4;

    /// <summary>What the picture of the text covers, in its units, y up.</summary>
    Rect PictureBounds => new Rect(default, _blockSize).Inflated(Bleed);

    /// <summary>The width that lines wrap at.</summary>
    float Room => Wraps && Node.Size.X > 0 ? Node.Size.X : float.MaxValue;

    public Vector2 Measure(float width)
    {
        Shape();
        var size = _paragraph.Flow(FontSize, Wraps ? width : float.MaxValue);
        return new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
    }

    protected internal override void OnEnable() => Written.Add(this);

    protected internal override void OnDestroy()
    {
        Written.Remove(this);
        DropBlobs();
    }

    /// <summary>
    /// Hands the worker the glyphs of the labels of the interface that code wrote or that came into view since the last
    /// frame, once the step's layout has sized them, so that it draws them while the frame draws the world, and the
    /// frame finds them ready.
    /// </summary>
    internal static void HandOverWritten()
    {
        Written.RemoveWhere(static label => !label.IsAttached || !label.Node.IsActive || label.Text.Length == 0
            || !label.IsInInterface || label.HandOverAhead());
        GlyphCache.HandOverWritten();
    }

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        Build();
        var block = new Rect(Node.Rect.Min + (Node.Size - _blockSize) * Align, _blockSize);
        if (!painter.IsVisible(block.Inflated(Bleed)))
            return;
        var pose = painter.Transform with { Translation = default };
        if (pose.GetDeterminant() == 0)
        {
            // Scaled to nothing, as the items of a list that pop in one by one are at first, it shows nothing, and
            // there is no pose to draw its glyphs in.
            (_lastPose, _grew) = (pose, false);
            return;
        }
        if (!painter.IsInWorld && LookShown(painter) is { } look && look != _handedOver)
            HandOver(look, painter.Shown);

        // Glyphs are rasterised anew for every scale and angle, so text that is growing or turning is drawn as a sprite.
        var isMoving = painter.Growth != 1 || (_lastPose is { } last && last != pose);
        (_lastPose, _grew) = (pose, painter.Growth != 1);
        if (isMoving)
        {
            painter.Sprite(AsSprite(), block.Inflated(Bleed), Color.White.WithAlpha(Color.A));
            return;
        }
        if (!_glyphsDrawn.IsCompleted && !painter.IsInWorld && !painter.IsStill)
            DrawnUnready?.Invoke(this);
        painter.Transform = DownFrom(block.Min.X, block.Max.Y) * painter.Transform;
        PaintGlyphs(painter, Color.A);
    }

    /// <summary>The text of each line shown, for tests.</summary>
    internal IEnumerable<string> Lines()
    {
        Reflow();
        return _paragraph.Lines();
    }

    /// <summary>
    /// Has the worker draw the glyphs of the text as built, in the looks that this painter gives them, unless it has: the
    /// frames of a window coming in draw the text as a picture, so those of a text that the rehearsal could not know,
    /// such as one that code writes, are ready by the time the window is at rest.
    /// </summary>
    void HandOver((Color Color, TextStyle Style, bool Grey, Matrix3x2? Pose) look, Func<Color, Color> shown)
    {
        _handedOver = look;
        var style = Style.Outline > 0 ? Style with { OutlineColor = shown(Style.OutlineColor) } : Style;
        _glyphsDrawn = GlyphCache.AddShown(_paragraph.Runs.Select(run =>
            (new TextLook(_shownSize, style, shown(run.Color ?? Color), look.Pose), run.Shape)));
    }

    /// <summary>
    /// Hands the glyphs over in the look that a frame of the interface draws them in, in colour, and in the pose of a
    /// label turned or scaled away from the rest of the interface. Opacity plays no part, so text written into a window
    /// that fades in is handed over too.
    /// </summary>
    /// <returns>
    /// False for a label whose size, or that of a node around it, changes in this frame, as a window popping in does,
    /// or that is scaled to nothing: it is drawn as a picture, whose glyphs are handed over meanwhile, or not at all,
    /// and is tried again on the next step, until it comes to rest. One that grows in a layer of its own, as a toast
    /// does, is drawn as it stands on its first frame and as a picture after, so it is handed over as it stands, and
    /// again at rest.
    /// </returns>
    bool HandOverAhead()
    {
        var (isGrowing, isPopping, growth) = (false, false, 1f);
        for (var node = Node; node is not null; node = node.Parent)
        {
            isGrowing |= node.ScaledInFrame == Clock.Frame;
            if (Renderer.IsPopping(node))
                (isPopping, growth) = (true, growth / Math.Abs(node.Scale.X));
        }
        var world = Node.ToWorldMatrix with { Translation = default };
        if (world.GetDeterminant() == 0)
            return false;
        Build();
        if (isGrowing)
            HandOverPicture(world, growth);
        if (isPopping || (isGrowing && _lastPose is not null))
            return false;
        Matrix3x2? pose = GlyphCache.IsDrawnAs(GlyphCache.PoseOf(world)) ? null : world;
        var look = (Color.WithAlpha(1), Style, false, pose);
        if (look != _handedOver)
            HandOver(look, static color => color);
        return !isGrowing;
    }

    /// <summary>
    /// Has the worker draw the glyphs of the picture of the text that a frame draws while the label grows, as the atlas
    /// rasterises it for the size that the frame shows it at: the size at rest, for a label in a window popping in, or
    /// the size of the moment. The atlas's pixels come in steps, and their scale is a little different for each label.
    /// </summary>
    void HandOverPicture(Matrix3x2 world, float growth)
    {
        var scale = PictureScale(world, growth);
        var look = (Color.WithAlpha(1), Style, scale);
        if (look == _pictureHandedOver)
            return;
        _pictureHandedOver = look;
        GlyphCache.AddShown(PictureRuns(scale));
    }

    /// <summary>
    /// The looks and words of the picture of the text that the atlas makes while the label's window pops in, for a label
    /// that rests in this transform to the interface's world, less its translation: what its window's first frame hands
    /// over, drawn ahead. Each label's picture has a scale of its own, so each is a look of its own: drawn as the window
    /// came in, the 48 glyphs of the wheel's pictures, in 43 looks, nearly all outlined, kept its first frame waiting 7 ms.
    /// </summary>
    internal IEnumerable<(TextLook Look, ShapedWord Word)> PictureAhead(Matrix3x2 world)
    {
        if (Text.Length == 0 || world.GetDeterminant() == 0)
            return [];
        Build();
        return PictureRuns(PictureScale(world, growth: 1));
    }

    Vector2 PictureScale(Matrix3x2 world, float growth) =>
        Atlas.RasterScale(PictureBounds, Painter.Magnification(GlyphCache.PoseOf(world)) * growth);

    /// <summary>The picture draws its glyphs with y down, as the label draws them, in colours that the atlas then tints.</summary>
    IEnumerable<(TextLook Look, ShapedWord Word)> PictureRuns(Vector2 scale)
    {
        var inPixels = DownFrom(0, 0) * Matrix3x2.CreateScale(scale);
        return _paragraph.Runs.Select(run =>
            (new TextLook(_shownSize, Style, run.Color ?? Color, inPixels, isInPixels: true), run.Shape));
    }

    /// <summary>
    /// What the glyphs are drawn in. Their pose, the node's transform to the world less its translation, is given only
    /// where it is not the interface's: not for a label drawn as the rest of the interface is, nor while it grows, as it
    /// comes to rest in the interface's. A label turned or scaled otherwise gives its pose when first drawn and when it
    /// comes to rest from growing, but none while it turns from frame to frame, as a spinning one does.
    /// </summary>
    (Color Color, TextStyle Style, bool Grey, Matrix3x2? Pose)? LookShown(Painter painter)
    {
        var glyphs = (DownFrom(0, 0) * painter.Transform) with { Translation = default };
        if (painter.Growth != 1 || GlyphCache.IsDrawnAs(glyphs))
            return (Color.WithAlpha(1), Style, painter.Grey, null);
        if (!_grew && _lastPose is { } last && last != (painter.Transform with { Translation = default }))
            return null;
        return (Color.WithAlpha(1), Style, painter.Grey, Node.ToWorldMatrix with { Translation = default });
    }

    /// <summary>The space of the glyphs: y runs down from the top left corner of the block.</summary>
    static Matrix3x2 DownFrom(float left, float top) => new(1, 0, 0, -1, left, top);

    /// <summary>A side of length 0 is no limit.</summary>
    static bool FitsSide(float needed, float side) => side <= 0 || needed <= side + FitTolerance;

    void PaintGlyphs(Painter painter, float alpha)
    {
        if (Style.Outline > 0)
        {
            var outline = painter.Paint(Style.OutlineColor.Faded(alpha), 2 * Style.Outline * _shownSize);
            // A transparent colour tag hides its text, outline and all.
            for (var i = 0; i < _blobs.Count; i++)
                if (_blobs[i].Color?.A != 0)
                    painter.Text(_blobs[i].Blob, outline, BlobIdentity(i));
        }
        for (var i = 0; i < _blobs.Count; i++)
            painter.Text(_blobs[i].Blob, painter.Paint(_blobs[i].Color?.Faded(alpha) ?? Color.WithAlpha(alpha)), BlobIdentity(i));
    }

    ulong BlobIdentity(int index) => Fingerprint.Start.With((ulong)_build).With((ulong)index).Value;

    Sprite AsSprite()
    {
        var look = (Color.WithAlpha(1), Style);
        if (_sprite is null || _spriteLook != look)
        {
            _spriteLook = look;
            _sprite = Sprite.Drawn("text", PictureBounds, sketch =>
            {
                using var painter = new Painter(sketch.Canvas) { Transform = DownFrom(0, _blockSize.Y) };
                PaintGlyphs(painter, 1);
            });
        }
        return _sprite;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        _isShaped = _isBuilt = false;
        if (!IsAttached)
            return;
        Node.MarkLayout();
        Written.Add(this);
    }

    void Shape()
    {
        if (!_isShaped)
            _paragraph.Set(LaidOutAs is { } whole ? WithUnseenRest(Text, whole) : Text, Font);
        _isShaped = true;
    }

    static string WithUnseenRest(string shown, string whole)
    {
        var (seen, all) = (RichText.Strip(shown), RichText.Strip(whole));
        return all.Length > seen.Length && all.StartsWith(seen, StringComparison.Ordinal)
            ? $"{shown}<color=#00000000>{all[seen.Length..]}</color>"
            : shown;
    }

    bool IsInInterface => Node.GetInParents<Canvas>() is not null;

    /// <summary>Whether the box is too low for a second line at the text's own size.</summary>
    bool IsOneLine => Node.Size.Y > 0 && Node.Size.Y < (Paragraph.LineHeight + 1) * FontSize - FitTolerance;

    bool Fits(float fontSize)
    {
        var needed = _paragraph.Flow(fontSize, Room, _keepsWords);
        // A line's own leading may hang over the edge.
        needed.Y -= (Paragraph.LineHeight - 1) * fontSize;
        return FitsSide(needed.X, Node.Size.X) && FitsSide(needed.Y, Node.Size.Y);
    }

    void Build()
    {
        if (_isBuilt && _builtFor == Node.Size)
            return;
        (_isBuilt, _builtFor) = (true, Node.Size);
        Shape();
        _keepsWords = IsOneLine;
        Shrink();
        if (_keepsWords && !Fits(_shownSize))
        {
            _keepsWords = false;
            Shrink();
        }
        _blockSize = _paragraph.Flow(_shownSize, Room, _keepsWords);
        (_handedOver, _pictureHandedOver) = (null, null);
        DropBlobs();
        _paragraph.Build(_shownSize, _blockSize.X, Align.X, _blobs);
        _build = Interlocked.Increment(ref _builds);
    }

    /// <summary>Flows the lines shown again, after a measure or a fit has flowed others.</summary>
    void Reflow()
    {
        Build();
        _paragraph.Flow(_shownSize, Room, _keepsWords);
    }

    void Shrink()
    {
        _shownSize = FontSize;
        while (_shownSize > MinFontSize && !Fits(_shownSize))
            _shownSize = Math.Max(MinFontSize, _shownSize - ShrinkStep);
    }

    void DropBlobs()
    {
        foreach (var (blob, _) in _blobs)
            blob.Dispose();
        _blobs.Clear();
        _sprite = null;
    }
}
