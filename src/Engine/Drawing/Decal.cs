namespace Leasehold.Engine;

/// <summary>Keeps a mark on a backdrop for as long as it is running.</summary>
public sealed class Decal(Backdrop backdrop, BackdropMark mark) : Component
{
    protected internal override void OnEnable() => backdrop.Add(mark);

    protected internal override void OnDisable() => backdrop.Remove(mark);
}
