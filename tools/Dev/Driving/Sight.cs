/*
 * Measures nodes on the screen and tests them against the game's own hit testing. Texts asks only
 * whether a label is drawn, while Targets and PointOn probe for a point where a press would get
 * through. The work is done in screen points with y up, and Flip is applied last, to what is
 * handed out.
 */
namespace Leasehold.Dev;

/// <summary>Works out what a player could read and click. Its results are in a screenshot's coordinates.</summary>
static class Sight
{
    const float FaintestAlpha = 0.05f;
    /// <summary>
    /// Odd, so that one of the 49 probes is the very middle: number 24 gives (3 + 0.5) / 7 = 0.5
    /// each way.
    /// </summary>
    const int ProbesAcross = 7;

    /// <summary>Places to try within a rectangle, as shares of its size, nearest to its middle first.</summary>
    static readonly Vector2[] Probes = [.. Enumerable.Range(0, ProbesAcross * ProbesAcross)
        .Select(i => (new Vector2(i % ProbesAcross, i / ProbesAcross) + Node.Middle) / ProbesAcross)
        .OrderBy(probe => Vector2.Distance(probe, Node.Middle))];

    public static List<Sighting> Texts() => [.. Stage.Root.GetAllInChildren<Label>()
        .Where(IsVisible)
        .Select(label => new Sighting(label.Node, RichText.Strip(label.Text), Flip(BoundsOf(label.Node).Center)))];

    /// <summary>
    /// The "or" belongs to the type pattern, so a handler of either kind must also be running.
    /// </summary>
    public static List<Sighting> Targets() =>
    [
        .. from node in Stage.Root.Descendants()
           where node.Components.Any(each => each is IPointerHandler or IColliderHandler && each.IsRunning)
           let point = PointOn(node)
           where point is not null
           select new Sighting(node, CaptionOf(node), point.Value),
    ];

    /// <summary>Where a press would reach the node, as near to its middle as can be; null if nowhere.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (!node.IsActive)
            return null;
        var collider = node.Get<Collider>();
        // The box round a collider can take in points outside its shape; Reaches turns those down.
        var bounds = collider is null ? BoundsOf(node) : ToScreen(Rect.Enclosing([.. collider.Points]), node);
        foreach (var probe in Probes)
        {
            var point = Vector2.Round(bounds.Min + probe * bounds.Size);
            if (Screen.SafeArea.Inflated(-1).Contains(point) && Reaches(point, node, collider))
                return Flip(point);
        }
        return null;
    }

    /// <summary>
    /// A collider is reached only where no interface node is hit and it is the front one. An
    /// interface node is reached when the node hit leads to the same handler, so a press on a
    /// button's label counts as the button's.
    /// </summary>
    static bool Reaches(Vector2 point, Node node, Collider? collider)
    {
        var hit = Input.HitTest(point);
        if (collider is not null)
            return hit is null && Camera.Main is { } camera && Collider.FrontAt(camera.ScreenToWorld(point)) == collider;
        return hit is not null && AlphaGroup.TakesInputAt(hit.Node)
            && hit.GetInParents<IPointerHandler>() == node.GetInParents<IPointerHandler>();
    }

    /// <summary>
    /// Leaves out labels that belong to another handler nested inside. For a node with no pointer
    /// handler, both sides are null for labels under none.
    /// </summary>
    static string CaptionOf(Node node) => string.Join(" ", node.GetAllInChildren<Label>()
        .Where(label => IsVisible(label) && label.GetInParents<IPointerHandler>() == node.Get<IPointerHandler>())
        .Select(label => RichText.Strip(label.Text)));

    /// <summary>
    /// Alphas multiply: a label at 0.2 in a group at 0.2 comes to 0.04 and counts as unseen. A zero
    /// determinant means that it is scaled flat.
    /// </summary>
    static bool IsVisible(Label label)
    {
        if (!label.IsRunning || label.Text.Length == 0 || label.Node.ToWorldMatrix.GetDeterminant() == 0
            || label.Alpha * AlphaGroup.AlphaOf(label.Node) < FaintestAlpha)
            return false;
        var bounds = BoundsOf(label.Node).Inflated(1);
        // Each running clip above must overlap the label, but a partly clipped label still counts.
        for (var above = label.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clip>() is { IsRunning: true } && !BoundsOf(above).Overlaps(bounds))
                return false;
        }
        return Screen.SafeArea.Overlaps(bounds);
    }

    static Rect BoundsOf(Node node) => ToScreen(node.Rect, node);

    static Rect ToScreen(Rect local, Node node)
    {
        var world = local.Transformed(node.ToWorldMatrix);
        // A node under no draw group at all also goes through the camera; with no main camera, the
        // interface's conversion is used.
        return node.GetInParents<DrawGroup>() is not Canvas && Camera.Main is { } camera
            ? Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max))
            : Rect.Between(Screen.FromInterface(world.Min), Screen.FromInterface(world.Max));
    }

    /// <summary>Turns a point of the screen, with y up, into one of a screenshot.</summary>
    public static Vector2 Flip(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);
}
