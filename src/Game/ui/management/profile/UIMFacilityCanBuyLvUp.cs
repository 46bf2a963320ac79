/*
 * Shows the string given to OnSetData, or an empty text when the data is null or of another type;
 * the level from SetLv is held but not drawn.
 */
namespace Leasehold.Game;

/// <summary>A plain note, whose text is its data.</summary>
public sealed class UIMFacilityCanBuyLvUp : UIBase
{
    public MyText tx_info = null!;

    string _txt = "";

    public int iLv { get; private set; }

    public void SetLv(int level) => iLv = level;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _txt = objData as string ?? "";
        UpdateView();
    }

    public void UpdateView() => tx_info.Text = _txt;
}
