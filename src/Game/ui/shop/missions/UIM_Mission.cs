namespace Leasehold.Game;

public sealed class UIM_Mission : UIBase
{
}
