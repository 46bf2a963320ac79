/*
 * Builds the display that a character carries above the head: one hidden bubble for each need, a
 * repair bar, and the template for floats that show money and experience. Create makes a new set
 * of nodes on each call, while the float template is a single one that all the canvases share.
 * Bubbles and float halves each carry a CrowdFade keyed by their picture, so they compete for room
 * only with their own kind.
 */
namespace Leasehold.Content;

/// <summary>The need bubbles, repair bar and floats over a character's head.</summary>
public static class HeadCanvas
{
    /// <summary>Keeps a rising float from slipping behind the room's status bubble.</summary>
    const float InFrontOfBubbles = -10;

    /// <summary>In the order of <see cref="NeedBubble"/>.</summary>
    static readonly string[] Needs = ["need_toilet", "need_meeting", "need_lounge", "need_game"];

    static readonly Template<PlayerAddItem> Float = new("PlayerAddItem", Gain);

    public static PlayerCanvas Create()
    {
        var canvas = new PlayerCanvas { pre_AddItem = Float };
        // Select keeps the order of Needs, so a bubble's place among the children is its need's
        // index: child 0 is the toilet, child 3 the game.
        canvas.tf_xuqiuG = new Node("needs").Looks(Needs.Select(Bubble));
        canvas.img_progress = new Image { CornerRadius = 6, Color = Palette.Green }.Filling(4);
        // Sizes are in pixels and scaled by 0.01, so the bar is 1.1 by 0.2 world units.
        var bar = new Image { CornerRadius = 10, Color = Palette.Ink }.Named("bar")
            .Sized(110, 20).Scaled(Figures.PixelSize).At(0, 0.15f).Holding(canvas.img_progress);
        return canvas.With(new WorldGroup(WorldLayer.Overlay)).At(0, Figures.Overhead).Holding(canvas.tf_xuqiuG, bar);
    }

    static Rig Bubble(string need) => Figures.Bubble(need).Play("bob", true).Hidden().With(new CrowdFade(need));

    static PlayerAddItem Gain()
    {
        var item = new PlayerAddItem { txt_money = Amount(Palette.Gold), txt_exp = Amount(Palette.Sky) };
        return item.With(new WorldGroup(WorldLayer.Overlay) { Bias = InFrontOfBubbles }).Scaled(Figures.PixelSize)
            .Holding(WithIcon("ui_qian", item.txt_money), WithIcon("exp", item.txt_exp));
    }

    static MyText Amount(Color color) =>
        new() { FontSize = 42, Color = color, Style = TextStyles.Outlined, Align = Anchor.Left, Wraps = false };

    /// <summary>
    /// Money and experience fade apart because the icon's name is the CrowdFade kind. Each half
    /// starts hidden, so a gain of one sort need not show the other.
    /// </summary>
    static Node WithIcon(string icon, MyText amount) => new Node(icon).Hidden().With(new CrowdFade(icon)).Holding(
        new Image(Sprites.Get(icon)).Sized(50, 50).At(-45, 25),
        amount.Sized(300, 60).Pivoted(Anchor.Left).At(-16, 25));
}
