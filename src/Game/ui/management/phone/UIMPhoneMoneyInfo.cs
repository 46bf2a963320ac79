namespace Leasehold.Game;

public sealed class UIMPhoneMoneyInfo : UIBase
{
}
