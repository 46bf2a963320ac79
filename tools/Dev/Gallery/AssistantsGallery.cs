/*
 * Walks office 4 through its assistant views in one sitting: it strips the office, grants gems and
 * cards, then buys a desk, appoints, replaces and finally shows an assistant at the top level.
 * Each step starts from what the step before left open, so the order of clicks and pictures
 * matters.
 */
namespace Leasehold.Dev;

/// <summary>An office's assistant, from no desk to a swap with a colleague.</summary>
sealed class AssistantsGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        var (office, player) = (RoomMgr.instance.GetRoom(4)!, GameBeanRes.Instance);
        office.SetRoomZhuLiRemove();
        // Level -1 means that there is no desk, which the empty badge and the purchase below need.
        office.GetZhuLiZhuoBean()!.iLv = -1;
        player.SetAddGem(5000);
        player.SetAddZhuLiCard(0, 4);
        player.SetAddZhuLiCard(6, 7);
        GameBean.Instance.SetZhuliBean(6, 0);

        game.TapRoom(office.roomId);
        Shot("badge-empty");
        After("assistantBadge", "no-desk");
        game.ClickThrough("buy#MyButton");
        game.Wait(3);
        Shot("no-assistant");
        After("manage#MyButton", "catalogue");
        game.ChooseAssistant(0);
        Shot("appoint");
        After("lvUp#MyButton", "level-up");
        After("manage#MyButton", "halved");
        game.ClickThrough("manage#MyButton");
        Shot("catalogue-appointed");
        game.ChooseAssistant(6);
        Shot("replace");
        game.ClickThrough("manage#MyButton");
        After("allAssist#MyButton", "all-offices");
        game.ClickThrough("close#MyButton");
        game.Click(new Vector2(540, 100));
        game.Wait(1);
        Shot("badge");

        // The last index of the level list, so five entries would give 4.
        GameBean.Instance.SetZhuliBean(6, OfficeData.Instance.GetZhuLiSLvListData(1).Count - 1);
        After("assistantBadge", "outgrown");
        game.ClickThrough("manage#MyButton");
        After("switchBtn#MyButton", "catalogue-income");
        game.ChooseAssistant(6);
        Shot("top-level");
        game.Click(new Vector2(540, 100));
        After("buy#MyButton", "to-boxes");

        // Waits between the click and the picture so that the view has time to open.
        void After(string button, string state)
        {
            game.Click(button);
            game.Wait(0.7f);
            Shot(state);
        }
    }
}
