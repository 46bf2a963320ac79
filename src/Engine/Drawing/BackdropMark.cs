namespace Leasehold.Engine;

/// <summary>Something drawn on a <see cref="Backdrop"/>.</summary>
/// <param name="Order">Higher is drawn later; equals are drawn in the order they were added.</param>
/// <param name="Draw">Is also told which area is wanted, so that a large pattern can leave the rest out.</param>
public sealed record BackdropMark(Rect Bounds, float Order, Action<Sketch, Rect> Draw);
