namespace Leasehold.Content;

/// <summary>Where on the screen a thing's front points. Each member is a quarter turn on from the one before.</summary>
public enum Facing
{
    /// <summary>Toward tile +y.</summary>
    DownLeft,

    /// <summary>Toward tile +x.</summary>
    DownRight,

    /// <summary>Toward tile -y.</summary>
    UpRight,

    /// <summary>Toward tile -x.</summary>
    UpLeft,
}
