namespace Leasehold.Game;

/// <summary>The animations of an assistant box. The second opening is the one for the last award.</summary>
public sealed record ZhuLiBoxAnimName(
    string animDown, string animClose, string animOpen1, string animOpen2, string animOpened1, string animOpened2);
