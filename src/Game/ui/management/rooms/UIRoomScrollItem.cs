/*
 * Draws one facility slot and reports taps to its panel. init must run before setSelected or
 * UpdateView, because the icon comes from the rows that it loads. A tap does not mark the cell
 * directly: the panel decides, and its build page calls setSelected back.
 */
namespace Leasehold.Game;

/// <summary>A facility's cell in a room panel.</summary>
public sealed class UIRoomScrollItem : Component
{
    public Func<string, Sprite?> spriteAtlas = Sprites.Find;
    public Image im_icon = null!;
    public MyText tx_lv = null!;
    public Node obj_bgLock = null!, obj_bgUnLock = null!, obj_lvUpIcon = null!, obj_SelectedBg = null!;

    public bool isSelected;
    public int type, lv, listIndex;

    List<Facility> facilityList = [];
    UIBase _roomOffice = null!;

    public void init(int type, int lv, int index, UIBase roomOffice)
    {
        (_roomOffice, listIndex, this.type, this.lv) = (roomOffice, index, type, lv);
        facilityList = OfficeData.Instance.GetDicFacilityType(type)!;
        // Tutorials find a cell by this name.
        Node.Name = $"facilityItem_room{roomOffice.GetRoomBase()!.roomId}_type{type}_index{index}";
        UpdateView();
    }

    public void setSelected(bool selected)
    {
        isSelected = selected;
        UpdateView();
    }

    public void UpdateView()
    {
        // An unbuilt facility, at level -1, borrows the icon of row 0 and shows 0 as its level.
        im_icon.Sprite = spriteAtlas(facilityList[Math.Max(lv, 0)].iconName);
        tx_lv.Text = $"{lv + 1}";
        obj_bgLock.SetActive(lv < 0);
        obj_bgUnLock.SetActive(lv >= 0);
        obj_SelectedBg.SetActive(isSelected);
    }

    public void OnClick()
    {
        // A tap on the selected cell is dropped, so it does not scroll or move the focus again.
        if (!isSelected)
            _roomOffice.OnSelectedItem(this, true);
    }

    public void OnDoAnimaion() { }
}
