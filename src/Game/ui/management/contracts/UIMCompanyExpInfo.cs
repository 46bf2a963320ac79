namespace Leasehold.Game;

public sealed class UIMCompanyExpInfo : UIBase
{
}
