namespace Leasehold.Game;

/// <summary>Faces a fixed direction. Fractions are dropped, and 0 leaves an axis as it is.</summary>
public sealed class NodeSetPlayerFlip(Vector2 flip) : InstantStep<PlayerBase>
{
    protected override void Act()
    {
        Agent.SetPlayerFlipX((int)flip.X);
        Agent.SetPlayerFaceDir((int)flip.Y);
    }
}
