namespace Leasehold.Game;

public sealed class UIMFacilityCanBuyLvUp : UIBase
{
}
