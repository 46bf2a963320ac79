namespace Leasehold.Game;

/// <summary>The base of the steps that wait for a named event. One that came before the step started is lost.</summary>
public class GuideClick : ActionStep
{
    public GraphParam<string> eventName = "";

    /// <summary>A second event that completes the step.</summary>
    public GuideEvent guideEvent;

    protected static GuideM Director => GuideM.instance;

    protected virtual void OnCustomEvent(string name, object? data) => Hear(name, eventName.Value);

    protected virtual void OnSuccessEvent() => EndAction();

    protected override void OnExecute()
    {
        Subscribe(OnCustomEvent);
        Subscribe((name, _) => Hear(name, guideEvent.ToString()));
    }

    void Hear(string name, string awaited)
    {
        if (name.Equals(awaited, StringComparison.OrdinalIgnoreCase))
            OnSuccessEvent();
    }
}
