/*
 * Writes an office's income as one line of two labelled parts, the company's and the facilities',
 * both worked out by GameBean from the room when the data is set.
 */
namespace Leasehold.Game;

/// <summary>Where an office's income comes from, before its assistant's bonus.</summary>
public sealed class UIMCompanyMoodInfo : OfficeDialog
{
    public MyText tx_inCome = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        UpdateView();
    }

    public void UpdateView()
    {
        var rent = GameBean.Instance.GetRoomAllCompanyInCome(_roomBase.iRoomBean);
        var facilities = GameBean.Instance.GetRoomAllFacilityInCome(_roomBase.iRoomBean);
        // The parts stand side by side and are not added up: 900 and 300 appear as "900 + 300",
        // each after its label.
        tx_inCome.Text =
            $"{LanguageMgr.GetText("k_of_gongsilirun")}{rent:N0} + {LanguageMgr.GetText("k_of_shebeilirun")}{facilities:N0}";
    }
}
