namespace Leasehold.Game;

/// <summary>Tests the scene when it is first reached, and keeps that answer for the life of its graph.</summary>
public sealed class CheckIsConditionM : ConditionStep
{
    public GuideCondtionEvent condtionType;
    public string strData = "";

    bool _holds;

    protected override void OnInit()
    {
        GameLog.Verbose($"OnInit:{condtionType} {strData}");
        _holds = condtionType == GuideCondtionEvent.E_ObjNameActive && Stage.Find(strData) is not null;
    }

    protected override bool OnCheck() => _holds;
}
