namespace Leasehold.Engine;

/// <summary>Takes the presses on a graphic of its node, or of a node below that has no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Goes to whatever was pressed, wherever the pointer is by then.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Released inside without a scroll drag. Comes just before <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick(Pointer pointer) { }

    /// <summary>The held pointer has come back over what it pressed.</summary>
    void OnPointerEnter(Pointer pointer) { }

    /// <summary>The held pointer has left what it pressed.</summary>
    void OnPointerExit(Pointer pointer) { }
}
