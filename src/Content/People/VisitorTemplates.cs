namespace Leasehold.Content;

/// <summary>The templates of the people who come with an offer. Each can be tapped, on the body or on the bubble.</summary>
public static class VisitorTemplates
{
    const float RichVisitorSpeed = 2;
    const float BubbleScale = 1.35f;

    /// <summary>Puts a visitor in front of the room or sign that he may overlap.</summary>
    const int TapPriority = 10;

    static readonly Rect TapArea = new(new(-0.7f, -0.15f), new(1.4f, 3.4f));

    /// <summary>The tutorial finds the visitor by this template's name.</summary>
    public static Template<PlayerRichman> RichVisitor { get; } = new("Richman", () =>
    {
        var visitor = new PlayerRichman
        {
            figureAnimation = Figures.Person("richman").Play("idle", true),
            frontAnim = new("walk", "idle", "splurge"),

            // He always turns to the player to dance.
            backAnim = new("walk" + Figures.FromBehind, "idle" + Figures.FromBehind, "splurge"),
            material_Figure = new WorldGroup(),
        };
        return visitor
            .With(visitor.material_Figure, Figures.OpensDoors(), new Game.AI.AStarAgent { Speed = RichVisitorSpeed })
            .With(new TreeRunner { Root = VisitorGraphs.RichVisitor(), RunsWhenEnabled = true })
            .Holding(visitor.figureAnimation, Offer("offer_money", RoomClickType.CLICK_RichManNpcIcon));
    });

    public static Template<PlayerTiaoGuoYeWan> NightSkipper { get; } = new("NightSkipper", () =>
    {
        var skipper = new PlayerTiaoGuoYeWan
        {
            figureAnimation = Figures.Person("night"),
            frontAnim = new("chuxian", "doze", PlayerTiaoGuoYeWan.VanishClip),
        };
        return skipper.With(new WorldGroup())
            .Holding(skipper.figureAnimation, Offer("offer_night", RoomClickType.CLICK_MoonNpcIcon));
    });

    public static PlayerAwheel WheelHost()
    {
        var host = new PlayerAwheel
        {
            figureAnimation = Figures.Person("wheel").Play("wave", true).Hidden(),
            obj_canvas = Offer("offer_wheel", RoomClickType.CLICK_AwheelIcon).Hidden(),
        };
        return host.Named("WheelHost").With(new WorldGroup()).Holding(host.figureAnimation, host.obj_canvas);
    }

    static Node Offer(string picture, RoomClickType kind)
    {
        var area = Collider.Box(TapArea);
        area.Priority = TapPriority;
        return new Node(picture).With(area, new IconPolygon { clickType = kind }, new WorldGroup(WorldLayer.Overlay))
            .Holding(Figures.Bubble(picture).Named("bubble").Play("beckon", true).Scaled(BubbleScale).At(0, Figures.Overhead + 0.2f));
    }
}
