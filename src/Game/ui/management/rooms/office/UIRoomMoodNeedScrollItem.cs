/*
 * Draws one need as an icon, a level and a count; init stores the four numbers and UpdateView
 * redraws from them alone.
 */
namespace Leasehold.Game;

/// <summary>One of a company's needs, met or not.</summary>
public sealed class UIRoomMoodNeedScrollItem : Component
{
    public Func<string, Sprite?> sAtlasFaciliy = Sprites.Find;
    public Image im_icon = null!;
    public MyText tx_Lv = null!, tx_num = null!;

    /// <summary>The green frame, the red frame and the tick.</summary>
    public Node obj_kuangGreen = null!, obj_kuangRed = null!, obj_DuiHao = null!;

    int _facilityType, _facilityLv, _facilityNum, _facilityNumMax;

    public void init(int type, int lv, int has, int required)
    {
        (_facilityType, _facilityLv, _facilityNum, _facilityNumMax) = (type, lv, has, required);
        UpdateView();
    }

    public void UpdateView()
    {
        // The type and level must have a row in the facility table, since the result is used
        // without a null check.
        im_icon.Sprite = sAtlasFaciliy(OfficeData.Instance.GetDicFacility(_facilityType, _facilityLv)!.iconName);
        // Levels count from 0, so a stored 0 shows as Lv.1.
        tx_Lv.Text = $"Lv.{_facilityLv + 1}";
        tx_num.Text = $"{_facilityNum}/{_facilityNumMax}";
        // With 3 required, 2 shows red and 3 shows green with the tick.
        var isMet = _facilityNum >= _facilityNumMax;
        obj_kuangGreen.SetActive(isMet);
        obj_DuiHao.SetActive(isMet);
        obj_kuangRed.SetActive(!isMet);
    }
}
