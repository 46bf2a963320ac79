namespace Leasehold.Engine;

/// <summary>Lets trigger areas notice its object, as a point.</summary>
public sealed class TriggerBody : Component
{
    internal static readonly List<TriggerBody> Present = [];

    public string Tag { get; set; } = "";

    protected internal override void OnEnable() => Present.Add(this);

    protected internal override void OnDisable() => Present.Remove(this);
}
