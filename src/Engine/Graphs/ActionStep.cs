namespace Leasehold.Engine;

/// <summary>The base of a step that does something. It runs until it calls <see cref="EndAction"/>.</summary>
public abstract class ActionStep : GraphStep
{
    bool _initialised;

    /// <summary>Ends the step. When that happens outside its own hooks, the graph goes on in its next frame.</summary>
    protected void EndAction(bool success = true) => End(success);

    /// <summary>Hears the graph's named events (name, data) until unsubscribed, or until the step stops.</summary>
    protected void Subscribe(Action<string, object?> handler) => Runner.Subscribe(this, handler);

    protected void Unsubscribe(Action<string, object?> handler) => Runner.Unsubscribe(this, handler);

    /// <summary>Once, before the first run.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Each time the step is reached.</summary>
    protected virtual void OnExecute()
    {
    }

    /// <summary>Each later frame, while the step runs.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>When the step ends or is interrupted.</summary>
    protected virtual void OnStop()
    {
    }

    protected virtual void OnPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    internal sealed override void SetPaused(bool paused)
    {
        if (paused)
            OnPause();
        else
            OnResume();
    }

    private protected sealed override void Enter()
    {
        if (!_initialised)
        {
            _initialised = true;
            OnInit();
        }

        OnExecute();
    }

    private protected sealed override void Continue() => OnUpdate();

    private protected sealed override void Leave()
    {
        Runner.Unsubscribe(this, null);
        OnStop();
    }
}
