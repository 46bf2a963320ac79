namespace Leasehold.Engine;

/// <summary>Turns a press and release on its node's graphics into a click.</summary>
public class Button : Component, IPointerHandler
{
    public ButtonEvent Clicked { get; set; } = new();

    /// <summary>The face: the image on the button's own node, unless another is given.</summary>
    public Image? Target { get => field ?? (IsAttached ? Get<Image>() : null); set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Rest();
        }
    } = true;

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (Interactable)
            OnStateChanged(ButtonState.Pressed);
    }

    public virtual void OnPointerUp(Pointer pointer) => Rest();

    public virtual void OnPointerEnter(Pointer pointer) { }

    public virtual void OnPointerExit(Pointer pointer) { }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (IsRunning && Interactable)
            Clicked.Invoke();
    }

    protected internal override void OnEnable() => Rest();

    protected virtual void OnStateChanged(ButtonState state) { }

    void Rest()
    {
        if (IsRunning)
            OnStateChanged(Interactable ? ButtonState.Normal : ButtonState.Disabled);
    }
}
