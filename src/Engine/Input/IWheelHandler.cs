namespace Leasehold.Engine;

public interface IWheelHandler
{
    /// <summary>Positive steps are away from the player.</summary>
    void OnWheel(float steps);
}
