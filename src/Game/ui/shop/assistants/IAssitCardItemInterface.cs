namespace Leasehold.Game;

/// <summary>The buttons of <see cref="AssitCardItem"/>.</summary>
public interface IAssitCardItemInterface
{
    void OnClickManage();
}
