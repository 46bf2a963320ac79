namespace Leasehold.Game;

/// <summary>The kind of device, judged by its screen.</summary>
public enum DeviceType
{
    None,
    Phone,
    Pad,
}
