namespace Leasehold.Content;

/// <summary>The solids that become one depth piece.</summary>
sealed class Chunk(ChunkKind kind, int seat)
{
    /// <summary>What is higher than this, or hangs clear of the floor, neither casts the shadow nor sets the depth.</summary>
    const float BaseHeight = 0.85f;

    const float GroundGap = 0.15f;
    static readonly Vector2 UnderSitter = new(0.06f);

    public ChunkKind Kind => kind;

    public int Seat => seat;

    public List<Solid> Solids { get; } = [];

    public bool CastsShadow => kind != ChunkKind.Floor && Solids.Any(solid => solid.Min.Z < GroundGap);

    /// <summary>The patch of floor it stands over.</summary>
    public (Vector2 Min, Vector2 Max) Base
    {
        get
        {
            var low = Solids.FindAll(solid => solid.Min.Z < BaseHeight && solid is not Leaves) is [_, ..] some ? some : Solids;
            return (low.Select(solid => solid.Min).Aggregate(Vector3.Min).AsVector2(),
                low.Select(solid => solid.Max).Aggregate(Vector3.Max).AsVector2());
        }
    }

    public Vector2 Anchor => (Base.Min + Base.Max) / 2 - (kind == ChunkKind.Under ? UnderSitter : Vector2.Zero);
}
