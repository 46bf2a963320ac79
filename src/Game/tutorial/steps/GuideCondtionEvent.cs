namespace Leasehold.Game;

/// <summary>What a <see cref="CheckIsConditionM"/> tests.</summary>
public enum GuideCondtionEvent
{
    E_none,

    /// <summary>An active object has the given name.</summary>
    E_ObjNameActive,
}
