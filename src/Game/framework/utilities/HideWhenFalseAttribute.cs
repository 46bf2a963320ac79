namespace Leasehold.Game;

/// <summary>Marks a field that matters only while a boolean field has a given state. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideWhenFalseAttribute(string hideBoolean, bool hideState = false) : Attribute
{
    public readonly string hideBoolean = hideBoolean;
    public readonly bool hideState = hideState;
}
