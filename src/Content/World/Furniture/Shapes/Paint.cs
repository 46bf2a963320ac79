namespace Leasehold.Content;

/// <summary>A model's colour. One that glows, such as a screen or a lamp, takes no shade.</summary>
readonly record struct Paint(Color Color, bool Glows = false)
{
    public Paint Toward(Color other, float amount) => this with { Color = Color.Toward(other, amount) };

    public Color Lit(Vector3 normal) => Glows ? Color : Iso.Lit(Color, normal);
}
