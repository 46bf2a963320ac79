/*
 * Gives the router factories for four dialogs: picking the boss's figure, naming the boss, naming
 * the company and showing a note. Each builder takes a fresh view, stores the nodes it makes in
 * that view's fields and wires the buttons to the view's own handlers. The two boss dialogs go
 * through Question, while the company dialog assembles its own window because it has a close
 * button.
 */
using static Leasehold.Content.CompanyPieces;

namespace Leasehold.Content;

/// <summary>The dialogs that choose the boss and name them and their company.</summary>
static class ProfileViews
{
    /// <summary>
    /// Each value serves as a rig skin, as a node name and, after "bust_", as an icon name, so
    /// changing one needs matching pictures for both uses.
    /// </summary>
    const string Man = "boss_nan", Woman = "boss_nv";

    /// <summary>
    /// Read again at each use. A stored value other than UIMChangeSex.Woman gives the man's skin.
    /// </summary>
    static string BossSkin => GameBeanRes.Instance.GetSex() == UIMChangeSex.Woman ? Woman : Man;

    public static void Install(UIMgr router)
    {
        router.UimChangeSex = new("UIMChangeSex", () => Sex(new()));
        router.UimChangeName = new("UIMChangeName", () => BossName(new()));
        router.UimChangeGsName = new("UIMChangeGSName", () => CompanyName(new()));
        router.iUimFacilityCanBuyLvUp = new("UIMFacilityCanBuyLvUp", () => Note(new()));
    }

    /// <summary>
    /// Both figures stand on the same spot and neither is hidden here; the view holds the two
    /// nodes. A tap on a choice reports its constant to OnChange, while the confirm button calls
    /// OnClick without a value.
    /// </summary>
    static UIMChangeSex Sex(UIMChangeSex view) =>
        Question(view, "k_profile_sex",
            Kit.Spotlight(470, Palette.Sky, view.obj_figureNan = Figure(Man), view.obj_figureNv = Figure(Woman)),
            Kit.Row(40,
                view.tf_btNan = Choice("chooseMan", Man, () => view.OnChange(UIMChangeSex.Man)),
                view.tf_btNv = Choice("chooseWoman", Woman, () => view.OnChange(UIMChangeSex.Woman))),
            Confirm("confirmSex", view.OnClick));

    /// <summary>
    /// The skin is looked up while the dialog is built, so a dialog that already exists keeps its
    /// figure and bust if the stored choice changes afterwards.
    /// </summary>
    static UIMChangeName BossName(UIMChangeName view) =>
        Question(view, "k_profile_name",
            Kit.Spotlight(470, Palette.Sky, Figure(BossSkin)),
            Kit.NameCard(out view.tx_Name, $"bust_{BossSkin}", view.OnClickRandom),
            Confirm("confirmName", view.OnClick));

    static UIMChangeGSName CompanyName(UIMChangeGSName view)
    {
        // Made before the window because the window and the popup both need the same button.
        // Question passes null in those two places.
        view.btn_Close = Kit.CloseButton(view.OnClose);
        var window = Kit.Window(Tone.Navigate, Kit.Title("k_profile_company"), view.btn_Close,
            Kit.Spotlight(400, Palette.Sky, Kit.Icon("profile_building", 370)),
            Kit.NameCard(out view.tx_Name, "profile_building", view.OnClickRandom),
            view.btn_FreeChange = Confirm("confirmCompanyName", view.OnClick).Node,
            view.btn_GemChange = PriceButton("payCompanyName", "k_profile_rename", Tone.Buy, view.OnClickGem, Icons.Gem, out view.tx_GemNum).Node);
        return Kit.Popup(view, window, view.btn_Close);
    }

    static UIMFacilityCanBuyLvUp Note(UIMFacilityCanBuyLvUp view) =>
        Kit.Dialog(view, Tone.Navigate, Kit.Title("k_profile_note"), view.tx_info = Kit.Paragraph());

    /// <summary>A dialog with no close button, because the opening tutorial waits for its answer.</summary>
    static T Question<T>(T view, string titleKey, params IEnumerable<SceneObject> body) where T : UIBase =>
        Kit.Popup(view, Kit.Window(Tone.Navigate, Kit.Title(titleKey), null, body), null);

    static Node Figure(string skin) =>
        new Rig(RigModel.Get("person")) { Skin = skin, PixelSize = 2.3f }.Play("idle", loop: true).Named(skin).At(0, -190).Node;

    /// <summary>
    /// The tick is a child of the gold-bordered plate, so it shows and hides together with it.
    /// </summary>
    static Node Choice(string name, string skin, Action choose) =>
        Kit.Card().Tappable(name, choose).Sized(250, 230).Looks(
            Kit.Plate(Palette.Butter).Bordered(Palette.Gold, 8).Filling().Holding(Kit.Icon(Icons.Check, 72).Pinned(Anchor.TopRight, -14, -14)),
            Kit.Icon($"bust_{skin}", 190)).Node;

    static MyButton Confirm(string name, Action click) => Kit.Button(name, "k_profile_confirm", Tone.Buy, click).Wide(460);
}
