namespace Leasehold.Game;

/// <summary>Enlarges a picture drawn for a 9:16 screen in step with a wider one.</summary>
public sealed class ImageScaler : Component
{
    protected override void OnStart() => Node.SizeDelta *= Screen.Size.X / Screen.Size.Y / Utils.PortraitAspect;
}
