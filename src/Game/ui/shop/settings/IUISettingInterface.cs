/*
 * Click contract between UISetting's buttons and UISetting_View; the dropdown's handler is not
 * part of it.
 */
namespace Leasehold.Game;

public interface IUISettingInterface
{
    void OnClickClose();
    void OnClickMusic();
    void OnClickSound();
    void OnClickReP();
    void OnClickPrivacy();
    void OnClickHelp();
    void OnClickCdk();
    void OnClickLogin();
    void OnClickSaveSetting();
}
