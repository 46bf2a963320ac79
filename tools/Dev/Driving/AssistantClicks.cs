/*
 * Finds an assistant's card by its portrait's sprite name, clicks its button and lets the game run
 * on briefly.
 */
namespace Leasehold.Dev;

public static class AssistantClicks
{
    /// <summary>Clicks an assistant's card in the open catalogue.</summary>
    public static void ChooseAssistant(this GameDriver game, int id)
    {
        var portrait = OfficeData.Instance.GetZhuLiData(id).cardIconName;
        // Single throws unless exactly one card shows the portrait.
        game.Click(MzUIManager.Ins.UICanvas.GetAllInChildren<AssitCardItem>().Single(card => card.icon.Sprite?.Name == portrait).manage);
        game.Wait(0.2f);
    }
}
