namespace Leasehold.Game;

/// <summary>The tutorial director. It has no tutorials to run, so every one counts as finished.</summary>
public sealed partial class GuideM : Component
{
    public const int NoRoom = -1;

    public static GuideM instance = null!;

    public int GetGuideStep(GuideType guideType) => 1;

    public bool IsFinished(GuideType guideType) => GetGuideStep(guideType) != 0;

    public bool IsRunGuide() => false;

    public bool IsRunGuide(GuideType guideType) => false;

    public bool IsCanClickRoom() => true;

    public bool StartGuide(GuideType guideType, int roomID = NoRoom) => false;

    public void AddWaitRunGuide(GuideType guideType, int roomID = NoRoom) { }

    public void ClickGuide(GuideEvent guideEvent) { }

    public void SaveGuide(GuideType guideType) => Prefs.SetInt(guideType.ToString(), 1);

    protected override void OnCreate() => instance = this;
}
