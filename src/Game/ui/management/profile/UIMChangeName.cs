/*
 * Keeps the last drawn name row in myName and shows its translated text. OnSetData draws at once,
 * so there is a row to confirm, and StoreChoice passes on the row's id alone.
 */
namespace Leasehold.Game;

/// <summary>Offers names for the boss.</summary>
public sealed class UIMChangeName() : ProfileDialog(GuideEvent.ChangeName)
{
    public MyText tx_Name = null!;

    MyName myName = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        OnClickRandom();
    }

    public void OnClickRandom()
    {
        myName = DrawAnother(myName, OfficeData.Instance.GetRandomMyName);
        tx_Name.Text = LanguageMgr.GetText(myName.nameKey);
    }

    protected override void StoreChoice()
    {
        GameLog.Verbose("点击了确认");
        GameBeanRes.Instance.SetMyName(myName.id);
    }
}
