namespace Leasehold.Engine;

/// <summary>Where the bones of a model are and what its slots show, at one instant.</summary>
public sealed class RigPose
{
    readonly RigModel _model;
    readonly BonePose[] _bones;
    readonly Matrix3x2[] _matrices;
    readonly (string Sprite, float Alpha)[] _slots;
    readonly float[] _depths;
    readonly int[] _order;
    readonly RigPiece[] _pieces;

    /// <summary>The rest pose.</summary>
    public RigPose(RigModel model)
    {
        _model = model;
        _bones = new BonePose[model.Bones.Length];
        _matrices = new Matrix3x2[_bones.Length];
        _slots = new (string, float)[model.Slots.Length];
        _depths = new float[_slots.Length];
        _order = new int[_slots.Length];
        _pieces = new RigPiece[_slots.Length];
        Rest();
    }

    /// <summary>One frame of an animation.</summary>
    public RigPose(RigModel model, string animation, float time = 0) : this(model) =>
        Apply(model.Animation(animation), time);

    /// <summary>Where a bone is, in the rig's own pixels.</summary>
    public Vector2 PositionOf(string bone)
    {
        Solve();
        return _matrices[Array.FindIndex(_model.Bones, each => each.Name == bone)].Translation;
    }

    /// <summary>The sprites that show in a skin, back to front. The span holds until the next call.</summary>
    public ReadOnlySpan<RigPiece> Dress(string? skin)
    {
        var outfit = _model.Skin(skin);
        Solve();
        SortSlots();
        var count = 0;
        foreach (var index in _order)
        {
            var (pattern, alpha) = _slots[index];
            if (alpha <= 0 || outfit.SpriteFor(pattern) is not { } sprite)
                continue;
            var slot = _model.Slots[index];
            var tint = outfit.Tints[index];
            var transform = Matrix3x2.CreateTranslation(-Pivot(sprite.Bounds)) * slot.Offset * _matrices[slot.Bone];
            _pieces[count++] = new(sprite, transform, tint.Faded(alpha));
        }
        return _pieces.AsSpan(0, count);
    }

    internal void Rest()
    {
        for (var i = 0; i < _bones.Length; i++)
            _bones[i] = _model.Bones[i].Rest;
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i] = (_model.Slots[i].Sprite, _model.Slots[i].Alpha);
            _depths[i] = i;
        }
    }

    /// <summary>Overwrites the channels that an animation keys, and leaves the others as they are.</summary>
    internal void Apply(RigAnimation animation, float time)
    {
        foreach (var curve in animation.Curves)
            Set(curve.Target, curve.Channel, curve.At(time));
        foreach (var swap in animation.Swaps)
        {
            if (swap.At(time) is { } sprite)
                _slots[swap.Slot].Sprite = sprite;
        }
    }

    void Set(int target, RigChannel channel, float value)
    {
        switch (channel)
        {
            case RigChannel.Alpha:
                _slots[target].Alpha = Math.Clamp(value, 0, 1);
                break;
            case RigChannel.Order:
                // The extra half carries the slot past the one whose place it would share.
                _depths[target] = target + value + Math.Sign(value) * 0.5f;
                break;
            default:
                _bones[target] = Moved(_bones[target], _model.Bones[target].Rest, channel, value);
                break;
        }
    }

    static BonePose Moved(BonePose pose, BonePose rest, RigChannel channel, float value) => channel switch
    {
        RigChannel.X => pose with { Position = new(rest.Position.X + value, pose.Position.Y) },
        RigChannel.Y => pose with { Position = new(pose.Position.X, rest.Position.Y + value) },
        RigChannel.Rotate => pose with { Rotation = rest.Rotation + value },
        RigChannel.ScaleX => pose with { Scale = new(rest.Scale.X * value, pose.Scale.Y) },
        RigChannel.ScaleY => pose with { Scale = new(pose.Scale.X, rest.Scale.Y * value) },
        _ => pose with { Scale = rest.Scale * value },
    };

    /// <summary>A sprite hangs by its origin, or by its middle if the origin is merely its top left corner.</summary>
    static Vector2 Pivot(Rect bounds) => bounds is { Min.X: 0, Max.Y: 0 } ? bounds.Center : Vector2.Zero;

    void Solve()
    {
        _matrices[0] = _bones[0].ToMatrix();
        for (var i = 1; i < _bones.Length; i++)
            _matrices[i] = _bones[i].ToMatrix() * _matrices[_model.Bones[i].Parent];
    }

    /// <summary>An insertion sort: it is stable, and the slots are nearly always in order already.</summary>
    void SortSlots()
    {
        for (var slot = 0; slot < _order.Length; slot++)
        {
            var place = slot;
            for (; place > 0 && _depths[_order[place - 1]] > _depths[slot]; place--)
                _order[place] = _order[place - 1];
            _order[place] = slot;
        }
    }
}
