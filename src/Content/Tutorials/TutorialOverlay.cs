/*
 * Builds the tutorial director, GuideM, in code and returns it with its view and lesson graphs
 * attached. Create makes the tap hole first, because both the dim Spotlight and the touch filter
 * are given it, and Dialogue supplies the speech box inside the view. The lesson graphs are then
 * built in full, wrapped in tree runners and stored in the director's guideOwner fields. The
 * portraits, name texts and name frames are parallel pairs: index 0 is the left speaker and index
 * 1 the right, so their order must agree.
 */
using Leasehold.Game.Guide;

namespace Leasehold.Content;

/// <summary>The tutorial director with its overlay, its dialogue box and its graphs.</summary>
static class TutorialOverlay
{
    /// <summary>
    /// The panel's top edge lies at 70 + 330 = 400, and the portraits are pinned 30 below it, at
    /// 370, so the two overlap without a gap.
    /// </summary>
    const float PanelHeight = 330, PanelMargin = 36, PanelBottom = 70, PortraitInset = 270, PortraitScale = 4.3f;

    public static GuideM Create()
    {
        var guide = new GuideM { sprCircle = Sprites.Get("guide_ring"), sprBox = Sprites.Get("guide_frame") };
        var hole = new TapHole();
        guide.maskClickRegion = hole.Catching(false).Named("tapHole").With(new MyButton { useScaleAction = false });
        guide._figureFinger = new Rig(RigModel.Get("finger")).Play("tap", loop: true);
        guide.transFinger = Kit.Group("finger", guide._figureFinger).Hidden();
        // The assignments inside this call fill the director's fields while the tree is being
        // built. The view starts hidden, and so do the finger and the dialogue inside it.
        guide.guideView = Kit.Group("guideView",
            guide.maskFront = new Spotlight(hole) { Color = Color.Clear }.Catching(false).Filling(),
            Invisible("filter").With(new EventPenetrate { Target = hole }),
            hole,
            guide.imageMask = Invisible("blocker"),
            guide.transFinger,
            guide.talkMgr = Dialogue(new(), guide).Hidden()).Filling().Hidden();

        (guide.guideOwner0, guide.guideOwner1) = (Owner(Opening.Story()), Owner(Opening.FirstOffice()));
        (guide.guideOwner1_1, guide.guideOwner1_2) = (Owner(Opening.FirstCompany()), Owner(Opening.Income()));
        (guide.guideOwner2, guide.guideOwner2_1) = (Owner(Lessons.Missions()), Owner(Lessons.Repair()));
        (guide.guideOwner3, guide.guideOwner4) = (Owner(Lessons.RichVisitor()), Owner(Lessons.FirstStar()));
        (guide.guideOwner5, guide.guideOwner6) = (Owner(Lessons.BetterCompanies()), Owner(Lessons.Mood()));
        guide.guideOwnerNoPower1_1 = Owner(Lessons.PowerCut());
        (guide.guideOwnerBank1_1, guide.guideOwnerBank1_2) = (Owner(Expansion.WorldMap()), Owner(Expansion.Bank()));
        (guide.guideOwnerMap1_1, guide.guideOwnerMap1_2) = (Owner(Expansion.NewArea()), Owner(Expansion.Gate()));
        (guide.guideOwnerM2_1, guide.guideOwnerM2_2) = (Owner(Expansion.Downtown()), Owner(Expansion.FirstAssistant()));
        (guide.guideOwnerM2_3, guide.guideOwnerM3_1) = (Owner(Expansion.AssistantBox()), Owner(Expansion.Campus()));
        return guide.OnLayer(Layer.Tutorial).Holding(guide.guideView);

        // The runner goes on the director's own node, not under guideView, so a graph does not
        // depend on the view being shown.
        TreeRunner Owner(GraphStep graph) => guide.Node.Add(new TreeRunner { Root = graph });
    }

    static Image Invisible(string name) => new Image { Color = Color.Clear }.Named(name).Filling();

    /// <summary>
    /// Fills the given TalkMgr and hangs the dialogue's tree under it. The caller passes a new one,
    /// so that its fields can be assigned as the pieces are made.
    /// </summary>
    static TalkMgr Dialogue(TalkMgr talk, GuideM guide)
    {
        talk.figureHead = [Portrait(Anchor.BottomLeft, 1), Portrait(Anchor.BottomRight, -1)];
        talk.spRT = [.. talk.figureHead.Select(portrait => portrait.Require<AlphaGroup>())];
        talk.tx_Name = [Kit.Title(size: 44), Kit.Title(size: 44)];
        talk.obj_talkKuang =
            [NameFrame(talk.tx_Name[0], Palette.Blue, Anchor.TopLeft, 1), NameFrame(talk.tx_Name[1], Palette.Plum, Anchor.TopRight, -1)];

        // One typewriter serves two places: it is attached to the text that it types, and NextCue
        // reads its isFinish to show the cue. It must therefore exist before the panel.
        var typewriter = new TypewriterEffect { MyText = talk.tx_Txt = Kit.Text(size: 46).Aligned(Anchor.TopLeft) };
        var panel = new Plate { Color = Palette.Cream, CornerRadius = 48, Lip = 12 }.Bordered(Palette.Ink, 6)
            .Named("panel").Tall(PanelHeight).Across(0, PanelBottom, PanelMargin)
            .With(talk.cg_talkG = new())
            .Holding(talk.obj_talkKuang)
            .Holding(
                talk.tx_Txt.Filling(52, 70, 100, 40).With(typewriter),
                new Rig(RigModel.Get("talk_next")).Play("bob", loop: true).Pinned(Anchor.BottomRight, -62, 72).With(new NextCue(typewriter)));

        // The whole screen takes the tap, not just the panel, and passes it to guide.ClickDialog.
        // Tappable turns the chain into a button, so Require fetches the TalkMgr again at the end.
        return talk.Filling().With(new AlphaGroup()).Tappable("dialogue", guide.ClickDialog).Still().Silent().Holding(
            talk.im_onlyTalkBlackBg = Invisible("blackout").Hidden(),
            talk.im_talkBg = new Image(Sprites.Get("guide_shade")).Named("shade").Tall(1000).Across(0),
            talk.rtf_figureG = Kit.Group("portraits", talk.figureHead).Filling(),
            panel).Require<TalkMgr>();
    }

    /// <summary>The box makes its own sound, and only for a tap that counts.</summary>
    static MyButton Silent(this MyButton button)
    {
        button.useSound = false;
        return button;
    }

    /// <param name="inward">The direction, along x, from that corner to the middle of the screen.</param>
    static Rig Portrait(Vector2 corner, int inward) =>
        new Rig(RigModel.Get("speaker")) { PixelSize = PortraitScale, ScaleX = -inward }
            .Pinned(corner, inward * PortraitInset, PanelBottom + PanelHeight - 30).With(new AlphaGroup());

    /// <summary>
    /// The offset is counted from the panel's corner, which is already PanelMargin in from the
    /// screen's edge: 270 - 36 = 234 inside the panel puts the name in line with its portrait at
    /// 270.
    /// </summary>
    static Node NameFrame(MyText name, Color color, Vector2 corner, int inward) =>
        Kit.Plate(color, 100).Bordered(Palette.Ink, 6).Named("name").Sized(360, 84)
            .Pinned(corner, inward * (PortraitInset - PanelMargin)).Holding(name.Filling(28, 0, 28, 0)).Node;
}
