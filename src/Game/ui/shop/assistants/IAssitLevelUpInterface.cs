namespace Leasehold.Game;

/// <summary>The buttons of <see cref="AssitLevelUp"/>.</summary>
public interface IAssitLevelUpInterface
{
    void OnClickBg();

    void OnClickLvUp();

    void OnClickManage();
}
