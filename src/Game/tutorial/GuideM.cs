namespace Leasehold.Game;

/// <summary>The tutorial director: runs one tutorial's graph at a time, and remembers which are finished.</summary>
public sealed partial class GuideM : Component
{
    public const int NoRoom = -1;
    const int Finished = 1;

    public static GuideM instance = null!;

    /// <summary>The overlay's full-screen rectangle.</summary>
    public static Node CurrRectTransform = null!;

    /// <summary>Makes every tutorial count as finished.</summary>
    public bool isSkip;

    public GuideType currentGuideType;

    /// <summary>The graph owner started last.</summary>
    public TreeRunner? owner;

    public TreeRunner guideOwner0 = null!, guideOwner1 = null!, guideOwner1_1 = null!, guideOwner1_2 = null!;
    public TreeRunner guideOwner2 = null!, guideOwner2_1 = null!, guideOwner3 = null!, guideOwner4 = null!;
    public TreeRunner guideOwner5 = null!, guideOwner6 = null!;
    public TreeRunner guideOwnerM2_1 = null!, guideOwnerM2_2 = null!, guideOwnerM2_3 = null!, guideOwnerM3_1 = null!;
    public TreeRunner guideOwnerBank1_1 = null!, guideOwnerBank1_2 = null!;
    public TreeRunner guideOwnerMap1_1 = null!, guideOwnerMap1_2 = null!, guideOwnerNoPower1_1 = null!;

    bool _guideIsCanClickRoom = true;
    int _guideRoomID = NoRoom;

    /// <summary>1 when the tutorial is finished or belongs to another building, else 0.</summary>
    public int GetGuideStep(GuideType guideType) =>
        isSkip || (BuildingOf(guideType) is { } building && building != GameBeanRes.Instance.GetMapID())
            ? Finished
            : Prefs.GetInt(guideType.ToString(), max: Finished);

    public bool IsFinished(GuideType guideType) => GetGuideStep(guideType) != 0;

    public void SaveGuide(GuideType guideType)
    {
        Prefs.SetInt(guideType.ToString(), Finished);
        Prefs.Save();
    }

    public void SaveGuide() => SaveGuide(currentGuideType);

    /// <summary>False while another tutorial runs. A tutorial without a graph runs the last one again.</summary>
    public bool StartGuide(GuideType guideType, int roomID = NoRoom)
    {
        if (IsRunGuide() || (OwnerOf(guideType) ?? owner) is not { } next)
            return false;

        (currentGuideType, owner) = (guideType, next);
        _guideRoomID = guideType is GuideType.Guide2_1 or GuideType.Guide4 ? roomID : NoRoom;
        owner.Run();
        guideView.SetActive(true);
        return true;
    }

    /// <summary>Hands over to another tutorial, without marking the running one finished.</summary>
    public void StartNextGuide(GuideType guideType)
    {
        owner?.Stop();
        StartGuide(guideType);
    }

    /// <summary>Called by a tutorial's last step; its graph then ends by itself.</summary>
    public void EndGuide()
    {
        guideView.SetActive(false);
        _guideIsCanClickRoom = true;
        SaveGuide();
    }

    public bool IsRunGuide() => owner is { IsPlaying: true };

    public bool IsRunGuide(GuideType guideType) => guideType == currentGuideType && IsRunGuide();

    public void ClickGuide(GuideEvent eventName)
    {
        if (owner is { IsPlaying: true })
            owner.SendEvent(eventName.ToString());
    }

    public void ClickGuide() => ClickGuide(GuideEvent.clickEvent);

    public GuideType GetGuideType() => currentGuideType;

    /// <summary>The room that the repair or the star tutorial is about.</summary>
    public int GetRoomID() => _guideRoomID;

    public void RoomCanClick(bool isCanClick) => _guideIsCanClickRoom = isCanClick;

    public bool IsCanClickRoom() => _guideIsCanClickRoom;

    public TreeRunner? OwnerOf(GuideType guideType) => guideType switch
    {
        GuideType.Guide0 => guideOwner0,
        GuideType.Guide1 => guideOwner1,
        GuideType.Guide1_1 => guideOwner1_1,
        GuideType.Guide1_2 => guideOwner1_2,
        GuideType.Guide2 => guideOwner2,
        GuideType.Guide2_1 => guideOwner2_1,
        GuideType.Guide3 => guideOwner3,
        GuideType.Guide4 => guideOwner4,
        GuideType.Guide5 => guideOwner5,
        GuideType.Guide6 => guideOwner6,
        GuideType.GuideBank1_1 => guideOwnerBank1_1,
        GuideType.GuideBank1_2 => guideOwnerBank1_2,
        GuideType.GuideMap1_1 => guideOwnerMap1_1,
        GuideType.GuideMap1_2 => guideOwnerMap1_2,
        GuideType.GuideM2_1 => guideOwnerM2_1,
        GuideType.GuideM2_2 or GuideType.GuideM2_2_1 => guideOwnerM2_2,
        GuideType.GuideM2_3 => guideOwnerM2_3,
        GuideType.GuideM3_1 => guideOwnerM3_1,
        GuideType.GuideNoPower_1 => guideOwnerNoPower1_1,
        _ => null,
    };

    protected override void OnCreate()
    {
        (instance, CurrRectTransform) = (this, Node);
        UIEventMgr.AddListener(UIEventType.更新引导触发, UpDateWaitRunGuide);
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新引导触发, UpDateWaitRunGuide);

    /// <summary>Null for a tutorial that runs in any building.</summary>
    static int? BuildingOf(GuideType guideType) => guideType switch
    {
        GuideType.GuideNoPower_1 or GuideType.GuideM2_2_1 => null,
        GuideType.GuideM2_1 or GuideType.GuideM2_2 or GuideType.GuideM2_3 => 1,
        GuideType.GuideM3_1 => 2,
        _ => 0,
    };
}
