/*
 * Builds the phone, with its home page and the company catalogue, and the dialog that explains the
 * vault's level. Install registers the factories for the phone and the vault dialog and passes the
 * router on to the catalogue's own Install. Within the phone, the home and catalogue pages lie in
 * the same place on the screen, and the phone opens with home shown and the catalogue hidden. App
 * and AppFace make the icons on the home page.
 */
namespace Leasehold.Content;

/// <summary>The phone and its vault.</summary>
static class PhoneViews
{
    public static void Install(UIMgr router)
    {
        router.IiUimPhoneMenu = new("UIMPhoneMenu", () => Phone(new()));
        router.IiUimPhoneMoneyInfo = new("UIMPhoneMoneyInfo", () => VaultLevel(new()));
        CatalogueViews.Install(router);
    }

    static UIMPhoneMenu Phone(UIMPhoneMenu view)
    {
        var close = Kit.CloseButton(view.OnClose);
        // This catalogue is created together with the phone and belongs to it; it does not come
        // from the router's catalogue template. It must exist before the screen is built, since
        // Page fills its fields there.
        var catalogue = view.IUimPhoneCompanyView = new();
        // The margins leave a screen of 900 - 52 = 848 by 1500 - 26 - 140 = 1334 within the
        // handset. The 140 at the bottom makes room for the home button.
        var screen = Kit.Plate(Palette.Sky, 64).Named("screen").Filling(26, 26, 26, 140).Holding(
            Kit.Plate(Palette.Navy, 100).Sized(220, 40).Pinned(Anchor.Top, 0, -40),
            view.tx_time = Kit.Text().Left().Wide(200).Docked(Anchor.TopLeft, 56, -20),
            Kit.Icon("phone_signal", 120).Pinned(Anchor.TopRight, -130, -42),
            view.obj_mainView = Home(view).Named("homePage").Across(1, -96, 28).Node,
            catalogue.Named("cataloguePage").Across(1, -96, 28).Hidden().Holding(CatalogueViews.Page(catalogue, listHeight: 1020).Across(1)));
        var body = new Plate { Color = Palette.Navy, CornerRadius = 88, Lip = 12 }.Named("handset").Sized(900, 1500).Holding(
            screen,
            Kit.IconButton("phoneHome", "phone_home", Tone.Navigate, view.OnClickHome).Wide(240).Pinned(Anchor.Bottom, 0, 74),
            close.Pinned(Anchor.TopRight, -14, -14));
        return Kit.Popup(view, body, close);
    }

    /// <summary>
    /// The hidden first app must stay in the group, or the catalogue would move from place 1 to
    /// place 0 and change its id. The vault's button stands outside the group and so takes no id;
    /// it opens through OnClickMoneyInfo.
    /// </summary>
    static Stack Home(UIMPhoneMenu view) => Kit.Column(24,
        Kit.Column(18,
            view.tx_title = Kit.Text("k_phone_vault", TextSize.Title),
            Kit.Spotlight(330, Palette.Butter, Kit.Icon("phone_vault", 310)),
            Kit.Amount(Icons.Money, view.tx_ZiChan = Kit.Text(size: 64), 620),
            Kit.Bar(view.im_progress = Kit.Fill(Palette.Gold), view.tx_ZiChanMax = Kit.Text(size: 32), 56)).OnCard(28),
        Kit.Column(14,
            view.tx_NextZiChanmax = Kit.Text(size: 38),
            Kit.Row(20,
                Kit.Text("k_phone_needs", 30, Palette.Muted).Snug(240),
                Kit.Amount(Icons.Reputation, view.tx_NextZhiMingDumax = Kit.Text(size: TextSize.Large)),
                Kit.Spacer(),
                view.bt_shenQing = Kit.Button("upgradeVault", "k_phone_upgrade", Tone.Buy, view.OnClickShenQing).Wide(300))).OnCard(28),
        Kit.Row(40,
            // An app's id is its place in the group. Nothing stands behind app 0, so it only holds that place.
            view.tf_UimPhoneIconGroup = Kit.Row(0, App("appRichList").Hidden(), App("appCatalogue")).Snug().Node,
            AppFace("appVault", Palette.Gold, Kit.Icon("phone_vault", 150), Kit.Text("k_phone_vault_level", 30), view.OnClickMoneyInfo)));

    static UIMPhoneIconItem App(string name)
    {
        // The sprites follow the places in the group: index 1 is the catalogue's picture, as the
        // catalogue is at place 1. The icon itself starts without a picture, and the name without
        // words.
        var app = new UIMPhoneIconItem
        {
            iconList = [Sprites.Get(Icons.Reputation), Sprites.Get("hud_catalogue")],
            im_icon = Kit.Icon(null, 140),
            tx_iconName = Kit.Text(size: 30),
            obj_Lock = Kit.Icon(Icons.Lock, 70).Node,
        };
        // The lock is a child of the icon, so it moves and hides together with it.
        return AppFace(name, Palette.Plum, app.im_icon.Holding(app.obj_Lock), app.tx_iconName, app.OnClickIcon).Node.Attach(app);
    }

    /// <summary>
    /// The whole 280 by 246 area takes the press, label included. The coloured plate lets the
    /// pointer through so that it does not block the node behind it. It is 196 high and docked to
    /// the top, which leaves 50 below for the label.
    /// </summary>
    static MyButton AppFace(string name, Color color, Image icon, MyText label, Action open) =>
        new Node().Tappable(name, open).Sized(280, 246).Holding(
            new Plate { Color = color, CornerRadius = 48, Lip = 10, Gloss = 0.2f, CatchesPointer = false }
                .Sized(190, 196).Docked(Anchor.Top).Holding(icon.At(0, 5)),
            label.Across(0));

    /// <summary>
    /// The badge on the vault's corner holds tx_ShengWang, which has no key and so stays blank
    /// until the view writes it; the rest is fixed.
    /// </summary>
    static UIMPhoneMoneyInfo VaultLevel(UIMPhoneMoneyInfo view) =>
        Kit.Dialog(view, Tone.Select, Kit.Title("k_phone_vault_level"),
            Kit.Spotlight(380, Palette.Butter,
                Kit.Icon("phone_vault", 340),
                Kit.Plate(Palette.Blue, 100).Bordered(Palette.Ink, 8).Sized(140, 140).At(150, -100)
                    .Holding(view.tx_ShengWang = Kit.Title(size: TextSize.Huge).Filling(10))),
            Kit.Paragraph("k_phone_vault_info"));
}
