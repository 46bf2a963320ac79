namespace Leasehold.Game;

public sealed class UIMChangeGSName : UIBase
{
}
