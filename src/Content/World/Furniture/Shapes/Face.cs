namespace Leasehold.Content;

/// <summary>A flat polygon in tile space.</summary>
readonly record struct Face(Vector3[] Points, Vector3 Normal, Paint Paint)
{
    public bool IsVisible => Vector3.Dot(Normal, Iso.ToViewer) > 0.001f;

    public Vector2[] Projected() => Array.ConvertAll(Points, Iso.ToWorld);
}
