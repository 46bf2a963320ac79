namespace Leasehold.Engine;

/// <summary>
/// Takes the drags that begin on its node or below it. Of several on one node, the last attached is asked.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}
