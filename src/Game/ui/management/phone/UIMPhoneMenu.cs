namespace Leasehold.Game;

public sealed class UIMPhoneMenu : UIBase
{
}
