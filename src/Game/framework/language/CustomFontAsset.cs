namespace Leasehold.Game;

/// <summary>The font of one script. Every script lists the same styles in the same order.</summary>
public readonly record struct CustomFontAsset(string name, FontFace font, IReadOnlyList<TextStyle> fontMaterials)
{
    public readonly List<string> fontMaterialNames = [];

    public void InitMaterials()
    {
        fontMaterialNames.Clear();
        fontMaterialNames.AddRange(fontMaterials.Select(style => style.Name));
    }
}
