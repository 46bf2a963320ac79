namespace Leasehold.Engine;

/// <summary>A switch that a click flips, before the click's own handlers run.</summary>
public sealed class Toggle(Node mark) : Button
{
    public bool IsOn
    {
        get => mark.ActiveSelf;
        set => mark.SetActive(value);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        IsOn ^= Interactable;
        base.OnPointerClick(pointer);
    }
}
