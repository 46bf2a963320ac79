namespace Leasehold.Game;

public sealed class UIMPhoneCompanyView : UIBase
{
}
