namespace Leasehold.Engine;

/// <summary>
/// Takes the presses on its node's collider. They come even through the interface; the handler decides.
/// </summary>
public interface IColliderHandler
{
    void OnPress() { }

    /// <summary>Goes to whatever was pressed, wherever the pointer is by then.</summary>
    void OnRelease() { }
}
