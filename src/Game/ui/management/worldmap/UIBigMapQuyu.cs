/*
 * Draws one area of the map as locked or open, judged by the player's highest map and reputation,
 * and shows its items only when it is open. OnStart fetches the unlock row that UpDateView reads,
 * so UpDateView must not run earlier. OnOpenNewQuYU fades the grey overlay and leaves the rest to
 * UpDateView.
 */
namespace Leasehold.Game;

/// <summary>One area (quyu) of the world map.</summary>
public sealed class UIBigMapQuyu : Component
{
    const float FadeSeconds = 0.5f, FirstItemDelay = 0.2f, ItemInterval = 0.1f;

    public int mapID;
    public Node? obj_mapGray, obj_unlockInfo, obj_unlockBtn, obj_gLock;
    public MyText tx_mapName = null!;
    public MyText? tx_lockName, tx_shengWangBig, tx_shengWangProgress;
    public Image? im_shengWangProgress;
    public UIBigMapItem[] uiBigMapItems = [];
    public UIBigMap _fromeBase = null!;

    MapUnlock mapUnlock = null!;

    public void UpDateView()
    {
        var player = GameBeanRes.Instance;
        var reputation = player.GetShengWang();
        // With a highest map of 2, area 2 is open and area 3 is locked.
        var isLocked = player.GetMapLevexMax() < mapID;
        var isInReach = reputation >= mapUnlock.shengWang;
        obj_mapGray?.SetActive(isLocked);
        obj_gLock?.SetActive(isLocked);
        obj_unlockBtn?.SetActive(isLocked && isInReach);
        // Only the area right after the current map tells what it lacks: on map 2, area 3 does and
        // area 4 does not.
        obj_unlockInfo?.SetActive(isLocked && !isInReach && mapID - player.GetMapID() <= 1);
        tx_mapName.Node.SetActive(!isLocked);
        SetMapItemShow(!isLocked);

        tx_shengWangBig?.Text = $"{reputation}";
        tx_shengWangProgress?.Text = $"{reputation}/{mapUnlock.shengWang}";
        // The cast avoids whole-number division: 30 of 40 gives 0.75, not 0.
        im_shengWangProgress?.FillAmount = (float)reputation / mapUnlock.shengWang;
        tx_lockName?.Follow(mapUnlock.nameKey);
        tx_mapName.Follow(mapUnlock.nameKey);
    }

    /// <summary>Clears the overlay from an area that has just been unlocked.</summary>
    public void OnOpenNewQuYU()
    {
        obj_gLock?.SetActive(false);
        obj_unlockInfo?.SetActive(false);
        obj_unlockBtn?.SetActive(false);
        if (obj_mapGray is null)
            UpDateView();
        else
            obj_mapGray.Require<Image>().TweenAlpha(0, FadeSeconds).OnComplete(UpDateView);
    }

    public void SetMapItemShow(bool isShow)
    {
        foreach (var (index, item) in uiBigMapItems.Index())
        {
            item.Node.SetActive(isShow);
            // Items pop up in turn, after 0.2, 0.3, 0.4 seconds and so on.
            if (isShow)
                item.Init(FirstItemDelay + ItemInterval * index, _fromeBase);
        }
    }

    protected override void OnStart()
    {
        mapUnlock = OfficeData.Instance.GetMapUnlock(mapID);
        UpDateView();
    }
}
