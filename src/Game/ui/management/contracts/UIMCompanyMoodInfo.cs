namespace Leasehold.Game;

public sealed class UIMCompanyMoodInfo : UIBase
{
}
