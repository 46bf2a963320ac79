/*
 * Builds the canvas that hangs over a room and measures how far it reaches in the world. Create
 * fills the fields of a new RoomCanvas while it nests the nodes, so the canvas and the tree hold
 * the same objects; the signs and figures start hidden. The private helpers make the separate
 * signs and their tap areas. Extent later walks that tree and relies on how Create nested it.
 */
namespace Leasehold.Content;

/// <summary>What hangs over every room. It is laid out in pixels, upward from the tip of its bubble.</summary>
public static class RoomCanvases
{
    /// <summary>From the canvas to the middle of its bubble, in world units.</summary>
    public static readonly Vector2 BubbleCenter = new(0, 1.1f);

    const float UnitsPerPixel = 0.01f;
    const float CaptionY = -48;
    const float CaptionSize = 42;

    /// <summary>In front of the room's own collider.</summary>
    const int TapPriority = 10;

    /// <summary>
    /// Runs from -90 to 90 across and from 0 to 205 upward, in pixels: 1.8 by 2.05 world units
    /// after UnitsPerPixel. It is both the tap area of a bubble and the size that Extent counts for
    /// one.
    /// </summary>
    static readonly Rect BubbleArea = new(-90, 0, 180, 205);

    static readonly Template<RoomAddItem> Income = new("income", () =>
    {
        // Made before its children, because its two text fields are set inside the expression that
        // builds them.
        var item = new RoomAddItem();
        return item.Scaled(UnitsPerPixel).Holding(
            Kit.Amount(Icons.Money, item.txt_money = Kit.Outlined(size: 60, color: Palette.Gold), maxWidth: 700).Hidden(),
            Kit.Amount(Icons.Experience, item.txt_exp = Kit.Outlined(size: 60, color: Palette.Sky), maxWidth: 700).Hidden());
    });

    public static RoomCanvas Create()
    {
        // Must exist before the tree, whose signs take its click methods as their callbacks.
        var canvas = new RoomCanvas { pre_AddItem = Income };
        // The pixel scale sits on the icons group, not on the canvas, whose own space stays in
        // world units. The unbuilt group must remain a direct child of icons, since Extent finds
        // icons as its parent.
        return canvas.Named("roomCanvas").With(new WorldGroup(WorldLayer.Overlay), new AlphaGroup(), new HudClearance(canvas)).Looks(Kit.Group("icons",
            canvas.obj_BuildGroup = Kit.Group("unbuilt",
                canvas.obj_Lock = Lock(canvas).Hidden(),
                canvas.obj_UnLock = BuildSign(canvas).Hidden(),
                canvas.obj_Build = Construction(canvas).Hidden()),
            canvas.iFigureRoomZhuLi = Figure("room_assistant").Scaled(0.75f).At(170, -10).Hidden().Holding(
                canvas.ip_iconZhuLiBtn = Target("assistantTap", RoomClickType.CLICK_ZhuLiIcon)),
            canvas.iFigureRoomState = Figure("room_status").Hidden(),
            canvas.iFigureRoomWeiXiu = Figure("room_repair").Hidden(),
            canvas.ip_iconBtn = Target("bubbleTap", RoomClickType.CLICK_RoomIcon).Hidden()).Scaled(UnitsPerPixel));
    }

    /// <summary>The world rectangle round a room's bubbles and what hangs from them, or null when none shows.</summary>
    public static Rect? Extent(RoomCanvas canvas)
    {
        var icons = canvas.obj_BuildGroup.Parent!;
        Rect? bubbles = null;
        AddBubbles(icons, ref bubbles);
        return bubbles?.Union(icons.ShownRect());

        // Every frame, for every room: no allocations.
        static void AddBubbles(Node node, ref Rect? bubbles)
        {
            // The var pattern always matches and only names the area, so the choice depends on
            // bubbles: the first running rig sets it and later ones widen it. Going through the
            // node's matrix lets the assistant's bubble count at its 0.75 scale.
            if (node.Get<Rig>() is { IsRunning: true })
                bubbles = BubbleArea.Transformed(node.ToWorldMatrix) is var area && bubbles is { } some ? some.Union(area) : area;
            for (var i = 0; i < node.Children.Count; i++)
            {
                // A hidden child is skipped with its whole branch, so a rig that still runs under
                // a hidden sign adds nothing.
                if (node.Children[i].ActiveSelf)
                    AddBubbles(node.Children[i], ref bubbles);
            }
        }
    }

    // The canvas finds the two panels, and the figures on the second, by their places among the children.
    static Node Lock(RoomCanvas canvas) =>
        Figure("room_lock").Looks(
            Prerequisite(canvas).Named("needsRoom").Hidden(),
            Kit.Plate(Palette.Navy, 100).Named("needsReputation").Sized(228, 68).At(0, CaptionY).Hidden().Looks(
                Kit.Plate(Palette.Gold, 100).Bordered(Palette.Ink, 6).Sized(92, 62).At(72, 224).Looks(Kit.Text(size: 36).Sized(72, 50)),
                Words().Sized(140, 56).At(26, 0),
                Kit.Icon(Icons.Reputation, 50).At(-74, 0)))
            .Node.Tapped(BubbleArea, canvas.OnClickRoom);

    static Stack Prerequisite(RoomCanvas canvas)
    {
        // The caption and the component share this one text, which stays empty until the component
        // writes the room's name into it.
        var words = Words();
        return Caption(Palette.Navy, Kit.Icon("status_room", 52), words.Snug(520)).With(new PrerequisiteSign(canvas, words));
    }

    static Node BuildSign(RoomCanvas canvas) =>
        Kit.Group("buildSign", Figure("room_build"), Caption(Palette.Green, Words("k_room_sign_build").Snug(320)))
            .Tapped(BubbleArea, canvas.OnClickRoom);

    /// <summary>
    /// One tap area, from -220 to 226 across and from -100 up to the bubble's top, covers the
    /// figure, the progress bar and the speed-up plate. A tap on the bar therefore does the same as
    /// one on the plate.
    /// </summary>
    static Node Construction(RoomCanvas canvas) =>
        Kit.Group("construction",
            Figure("room_build", "work"),
            Kit.Plate(Palette.Navy, 100).Sized(400, 72).At(-20, CaptionY).Holding(
                Kit.Bar(
                    canvas.im_buildProgress = Kit.Fill(Palette.Green),
                    canvas.tx_buildProgress = Kit.Outlined(size: 38),
                    track: Palette.Ink).Filling(9, 9, 64, 9)),
            new Plate { Color = Palette.Blue, CornerRadius = 28, Lip = 8, Gloss = 0.2f }
                .Named("speedUp").Sized(104, 100).At(172, CaptionY).Holding(Kit.Icon("status_fast", 64).At(2, 4)))
            .Tapped(Rect.Between(new(-220, -100), new(226, BubbleArea.Max.Y)), canvas.OnClickBuildFast);

    static Rig Figure(string rig, string animation = "idle") => new Rig(RigModel.Get(rig)).Named(rig).Play(animation, loop: true);

    static MyText Words(string key = "") => Kit.Title(key, CaptionSize);

    static Stack Caption(Color color, params IEnumerable<SceneObject> content) =>
        Kit.Row(8, content).Snug().Padded(new(26, 8)).Backed(color, radius: 100, border: Palette.Navy).At(0, CaptionY);

    /// <summary>
    /// Carries a click type instead of a callback, unlike the signs that go through Tapped.
    /// </summary>
    static IconPolygon Target(string name, RoomClickType kind) => new IconPolygon { clickType = kind }.Named(name).With(Area(BubbleArea));

    static Node Tapped(this Node sign, Rect area, Action tap) => sign.With(Area(area), new WorldButton(tap));

    static Collider Area(Rect rect)
    {
        var collider = Collider.Box(rect);
        collider.Priority = TapPriority;
        return collider;
    }
}
