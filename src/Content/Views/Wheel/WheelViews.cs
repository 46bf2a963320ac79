/*
 * Builds the lucky wheel's window and its odds dialog as trees of nodes, and stores in the view
 * objects the nodes that change later. Install gives the router one builder for each of the two.
 * Window lays out the frame and has Wheel and Controls fill it, while Odds sets up a list whose
 * rows come from OddsRow. The texts and icons made without a key or a picture start empty.
 */
namespace Leasehold.Content;

/// <summary>The lucky wheel and its odds.</summary>
static class WheelViews
{
    /// <summary>
    /// From the wheel's centre to each sector's centre. With the label 86 further out, a sector's
    /// text is centred at 318, inside the 370 that the 740 wide face reaches.
    /// </summary>
    const float PrizeRadius = 232;

    public static void Install(UIMgr router)
    {
        router.IUimAwheelView = new("UIM_Awheel", () => Window(new() { ease = Ease.OutCubic }));
        router.IUimAwheelGLInfo = new("UIFM_AwheelGLInfo", () => Odds(new()));
    }

    static UIM_Awheel Window(UIM_Awheel view)
    {
        (view.bg1, view.bg2) = (Sprites.Get("wheel_stage"), Sprites.Get("wheel_stage_rare"));
        (view.titleSp1, view.titleSp2) = (Sprites.Get("wheel_banner"), Sprites.Get("wheel_banner_rare"));
        // The window and its title start with the first picture of each pair; the rare ones are
        // only stored here.
        view.bg = new Image(view.bg1).Named("window").Sized(960, 1500);
        view.titleImg = new Image(view.titleSp1).Sized(720, 170).Holding(Kit.Outlined("k_wheel_title", 60).Filling(110, 0, 110, 40));
        var close = Kit.CloseButton(view.OnClose);
        view.bg.Holding(
            view.titleImg.Pinned(Anchor.Top, 0, -20),
            close.Pinned(Anchor.TopRight, -50, -40),
            Kit.Pill(Palette.Navy, Kit.Amount(Icons.Gem, view.tx_myGemtxt = Kit.Text(color: Color.White))).Docked(Anchor.TopLeft, 40, -130),
            Kit.IconButton("wheelOdds", Icons.Info, Tone.Navigate, view.OnClickGaiLv, 88).Pinned(Anchor.TopRight, -90, -170),
            Wheel(view).At(0, 120),
            Controls(view).Across(0, 60, 56));
        return Kit.Popup(view, view.bg, close);
    }

    /// <summary>
    /// The sectors are children of the face, so turning tf_awheel carries the prizes along, while
    /// the figure and the pointer are its siblings and stay put.
    /// </summary>
    static Node Wheel(UIM_Awheel view) =>
        Kit.Group("wheel",
            view.tf_awheel = Kit.Icon("wheel_face", 740).Holding(UIM_Awheel._Angles.Select(Sector)).Node,
            view.figureWheel = new Rig(RigModel.Get("wheel")).Play("daiji", loop: true),
            view.figureWheel_zhen = new Rig(RigModel.Get("wheel_pointer")).Play("daiji", loop: true).At(0, 410));

    /// <summary>
    /// Places a sector on the circle by its angle, counted from the top: 0 gives (0, 232) and 90
    /// gives (-232, 0). The same angle turns the sector, and its name counts from 1.
    /// </summary>
    static Image Sector(UIM_Awheel._Angle sector, int id)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sector.enterAngle));
        return Kit.Icon(null, 120).Named($"pos{id + 1}").At(new Vector2(-sin, cos) * PrizeRadius).Rotated(sector.enterAngle)
            .Holding(Kit.Outlined(size: 38).Named("t").Wide(144).At(0, 86));
    }

    static Stack Controls(UIM_Awheel view)
    {
        // This cover has to exist before the row below is built, as the advert button takes it as
        // a child.
        view.obj_BtnADGray = new Plate { Color = Tone.Unavailable.ColorOf(), CornerRadius = 30, Lip = 10, CatchesPointer = false }
            .Filling().Floating().Holding(Kit.Amount(Icons.Time, view.tx_adCdTime = Kit.ButtonText()).At(0, 5)).Hidden().Node;
        view.progressBg = Kit.Bar(view.im_progress = Kit.Fill(Palette.Gold), view.tx_progress = Kit.Outlined(size: 32), 52, Palette.Navy)
            .Holding(Kit.Icon(Icons.Star, 96).Pinned(Anchor.Right, -20, 4)).Node;
        view.obj_nofreeGroup = Kit.Title("k_wheel_progress", 32).Node;
        // The four buttons are 1880 wide together and the window is 960, so the row cannot show
        // them all at once.
        return Kit.Column(24, view.obj_nofreeGroup, view.progressBg, Kit.Row(28,
            view.obj_BtnFreeOnce = Kit.Button("spinFirst", "k_wheel_free", Tone.Buy, view.OnClickFree).Sized(400, 136).Node,
            view.obj_BtnAD = Kit.AdvertButton("spinAdvert", Kit.ButtonText("k_wheel_free"), view.OnClickAd, Tone.Navigate)
                .Sized(400, 136).Holding(view.obj_BtnADGray).Node,
            view.obj_BtnGem = Kit.Button("spinGems", Tone.Buy, view.OnClickBuyGem,
                Kit.ButtonText("k_wheel_spin", 34), Kit.Amount(Icons.Gem, view.tx_BtnGemtxt = Kit.ButtonText())).Sized(400, 136).Node,
            view.obj_BtnFree = Kit.Button("spinRare", Tone.Buy, view.OnClickFree,
                Kit.ButtonText("k_wheel_free", 60), Kit.ButtonText("k_wheel_rare", 34)).Sized(680, 220).Node));
    }

    static UIFM_AwheelGLInfo Odds(UIFM_AwheelGLInfo view)
    {
        view.pre_AwheelGLInfoItem = new("prize", () => OddsRow(new()));
        return Kit.Dialog(view, Tone.Premium, Kit.Title("k_wheel_odds"), view.tf_Content = Kit.Column(12).Node);
    }

    /// <summary>
    /// The name's right margin of 200 leaves room for the number, which takes 170 and stands 28
    /// from the edge.
    /// </summary>
    static UIFM_AwheelGLInfoItem OddsRow(UIFM_AwheelGLInfoItem row) =>
        row.Tall(112).Holding(Kit.Card().Filling(),
            row.im_Icon = Kit.Icon(null, 92).Pinned(Anchor.Left, 70),
            row.tx_name = Kit.Text().Left().Filling(136, 8, 200, 8),
            row.tx_num = Kit.Text(size: 38, color: Palette.Plum).Right().Wide(170).Docked(Anchor.Right, -28));
}
