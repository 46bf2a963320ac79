/*
 * Draws one phone app and decides whether a tap reaches the menu. The menu calls setPhoneMenu and
 * Init before the icon can be used; Init turns the lock node on or off, and OnClickIcon reads that
 * node instead of comparing the id again.
 */
namespace Leasehold.Game;

/// <summary>An app on the phone's home page.</summary>
public sealed class UIMPhoneIconItem : Component
{
    /// <summary>
    /// Ids from this one up show the lock, so apps 0 and 1 can be opened.
    /// </summary>
    const int FirstLockedIcon = 2;

    public int iIconId;
    public Image im_icon = null!;
    public MyText tx_iconName = null!;
    public Node obj_Lock = null!;
    public Sprite[] iconList = [];

    readonly string[] iconName = ["k_ph_ifuhaobang", "k_ph_itujian", "k_ph_ituite", "k_ph_ixxx", "k_ph_zichanzhinan"];

    UIMPhoneMenu IuimPhoneMenu = null!;

    public void setPhoneMenu(UIMPhoneMenu phone) => IuimPhoneMenu = phone;

    public void Init(int id)
    {
        iIconId = id;
        im_icon.Sprite = iconList[id];
        tx_iconName.Follow(iconName[id]);
        obj_Lock.SetActive(id >= FirstLockedIcon);
    }

    public void OnClickIcon()
    {
        if (obj_Lock.ActiveSelf)
            GameLog.Verbose("该功能未解锁");
        else
            IuimPhoneMenu.OnClickIocn(iIconId);
    }
}
