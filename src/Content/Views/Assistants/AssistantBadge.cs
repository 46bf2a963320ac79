/*
 * Builds the badge with its two looks stacked in one square: the assistant's icon with level and
 * bonus, and over it the state1 plate for a vacancy.
 */
namespace Leasehold.Content;

/// <summary>The round button over the office panel that shows who assists there.</summary>
static class AssistantBadge
{
    const float Side = 170;

    public static UIRoomAssistant Create()
    {
        // The MzSprite is added here because this badge is not among the templates that
        // AssistantPanels registers, which get theirs on registration.
        var badge = new UIRoomAssistant().Sized(Side, Side).With(new MzSprite()).Holding(
            Kit.Icon(null, Side).Bound("icon").Holding(
                Kit.Pill(Palette.Plum, Kit.Title(size: TextSize.Small).Snug().Bound("asslevel")).Pinned(Anchor.Top, 0, 12),
                AssistantPanels.Bonus("buffIcon", "addbuffTxt", TextSize.Small).Pinned(Anchor.Bottom, 0, -12)),
            Kit.Plate(Palette.Cream, Side).Bordered(Palette.Plum, 10).Bound("state1").Filling().Holding(
                Kit.Icon("assistant_vacancy", 112).At(0, 8),
                AssistantPanels.Plus().Pinned(Anchor.TopRight, -20, -20),
                Kit.Pill(Palette.Plum, Kit.Title("k_zl_badge", TextSize.Small).Snug(160)).Pinned(Anchor.Bottom, 0, -6)));
        // A separate statement, since Tappable returns the button and the caller needs the
        // UIRoomAssistant.
        badge.Tappable("assistantBadge", null);
        return badge;
    }
}
