namespace Leasehold.Content;

/// <summary>What every template of a person shares.</summary>
public static class Figures
{
    /// <summary>World units to a pixel of the people's and vehicles' art.</summary>
    public const float PixelSize = 0.01f;

    /// <summary>Just above a standing person's head.</summary>
    public const float Overhead = 1.72f;

    /// <summary>A clip seen from behind has the name of its front view with this ending.</summary>
    public const string FromBehind = "_back";

    /// <summary>The tag that doors open for.</summary>
    const string DoorOpener = "Player";

    public static Rig Rig(string model) => new Rig(RigModel.Get(model)) { PixelSize = PixelSize }.Named(model);

    public static Rig Rig(string model, string skin)
    {
        var rig = Rig(model);
        rig.Skin = skin;
        return rig;
    }

    public static Rig Person(string skin) => Rig("person", skin);

    /// <summary>A bubble with a picture in it. Its origin is the tip of its tail.</summary>
    public static Rig Bubble(string picture) => Rig("overhead", picture).Named(picture);

    public static TriggerBody OpensDoors() => new() { Tag = DoorOpener };
}
