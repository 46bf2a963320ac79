namespace Leasehold.Desktop;

/// <summary>
/// The order of each frame in the window: its input and update, then the frame before put on the screen, then this one
/// drawn. A swap waits for the driver to finish the pixels, so the driver fills them while the next frame's work runs.
/// The game's frames run in the order that they always did: only their coming on the screen waits for the next.
/// </summary>
sealed class FrameLoop(GameWindow window)
{
    readonly EventPump _events = new(window);

    public void Run(Action<float> step, float delta)
    {
        _events.Pump();
        step(delta);
        window.Present();
        window.Show();
    }
}
