/*
 * Adds one row per prize under tf_Content when the window receives its data, in rising showNum;
 * prizes with equal numbers keep the table's order.
 */
namespace Leasehold.Game;

/// <summary>Lists the wheel's prizes with their odds (gailv).</summary>
public sealed class UIFM_AwheelGLInfo : UIBase
{
    public Template<UIFM_AwheelGLInfoItem> pre_AwheelGLInfoItem = null!;
    public Node tf_Content = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        foreach (var prize in OfficeData.Instance.GetAwheelDataList().OrderBy(prize => prize.showNum))
            pre_AwheelGLInfoItem.Instantiate(tf_Content).Show(prize);
    }
}
