/*
 * Fills the popup that follows a pack purchase from the pack id passed in as its data. The id
 * finds the pack's row, which names the icon and the text key, while the player's sex picks the
 * boss's skin.
 */
namespace Leasehold.Game;

/// <summary>The boss's thanks for a pack.</summary>
public sealed class UIMShopPackBuySuccess : UIBase
{
    public Func<string, Sprite?> spriteAtlas = Sprites.Find;
    public Rig sp_head = null!;
    public Image im_icon = null!;
    public MyText tx_packInfo = null!;

    int _shopPackID;
    GiftPackData _gfitPackData = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        // The cast unboxes, so the opener must pass an int; null or another type throws.
        _shopPackID = (int)objData!;
        _gfitPackData = OfficeData.Instance.GetGiftPackData(_shopPackID)!;
        sp_head.Skin = GameBeanRes.Instance.GetSex() != 0 ? "boss_nv" : "boss_nan";
        im_icon.Sprite = spriteAtlas(_gfitPackData.onlyPackIcon);
        tx_packInfo.Text = LanguageMgr.GetText(_gfitPackData.successInfoKey);
    }
}
