namespace Leasehold.Engine;

/// <summary>An animated, jointed picture, drawn about its node's origin. It stands still while hidden.</summary>
public sealed class Rig : Graphic
{
    readonly List<RigTrack> _tracks = [];
    RigPose? _pose;

    public Rig(RigModel? model = null) => Model = model;

    /// <summary>Raised with an animation's name when it ends; a loop raises it each time round.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? Signalled;

    /// <summary>Changing the model stops whatever is playing.</summary>
    public RigModel? Model
    {
        get;
        set
        {
            field = value;
            _pose = value is null ? null : new(value);
            Reset();
        }
    }

    /// <summary>The skin's name, or null for the model's first. Changing it leaves the animations running.</summary>
    public string? Skin
    {
        get;
        set
        {
            Model?.Skin(value);
            field = value;
        }
    }

    /// <summary>The node's units to one of the rig's pixels.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>-1 mirrors the rig without mirroring the node's children.</summary>
    public float ScaleX { get; set; } = 1;

    public float ScaleY { get; set; } = 1;

    public float TimeScale { get; set; } = 1;

    /// <summary>The animation on the first track, also when it has ended.</summary>
    public string? Current => _tracks is [var first, ..] ? first.Animation?.Name : null;

    /// <summary>The pose at this instant. Later tracks are laid over earlier ones.</summary>
    public RigPose Pose
    {
        get
        {
            var pose = _pose ?? throw NoModel();
            pose.Rest();
            foreach (var track in _tracks)
            {
                if (track.Animation is { } animation)
                    pose.Apply(animation, track.Time);
            }
            return pose;
        }
    }

    /// <summary>Starts an animation from its beginning, and drops the track's queue.</summary>
    public Rig Play(string animation, bool loop = false, int track = 0)
    {
        Track(track).Set(Find(animation), loop);
        return this;
    }

    /// <summary>Plays an animation after those on the track; a loop gives way at the end of its round.</summary>
    public Rig Queue(string animation, bool loop = false, int track = 0)
    {
        Track(track).Enqueue(Find(animation), loop);
        return this;
    }

    /// <summary>Stops every track and returns to the rest pose.</summary>
    public void Reset()
    {
        foreach (var track in _tracks)
            track.Set(null, loop: false);
    }

    /// <summary>Moves the animations on by that much of their own time.</summary>
    public void Advance(float seconds)
    {
        // A listener may add a track.
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(Math.Max(seconds, 0));
    }

    protected internal override void OnFrame() => Advance(Clock.Delta * TimeScale);

    protected internal override void Paint(Painter painter)
    {
        if (Model is null)
            return;
        var outer = painter.Transform;
        var toDevice = Matrix3x2.CreateScale(ScaleX * PixelSize, ScaleY * PixelSize) * outer;
        foreach (var (sprite, transform, tint) in Pose.Dress(Skin))
        {
            painter.Transform = transform * toDevice;
            painter.Sprite(sprite, sprite.Bounds, tint * Color);
        }
        painter.Transform = outer;
    }

    static InvalidOperationException NoModel() => new("The rig has no model.");

    RigAnimation Find(string animation) => (Model ?? throw NoModel()).Animation(animation);

    RigTrack Track(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new(name => Signalled?.Invoke(name), name => Completed?.Invoke(name)));
        return _tracks[index];
    }
}
