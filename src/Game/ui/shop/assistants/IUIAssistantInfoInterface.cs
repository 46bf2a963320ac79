namespace Leasehold.Game;

/// <summary>The buttons of <see cref="UIAssistantInfo"/>.</summary>
public interface IUIAssistantInfoInterface
{
    void OnClickBg();

    void OnClickAllAssist();

    void OnClickClose();
}
