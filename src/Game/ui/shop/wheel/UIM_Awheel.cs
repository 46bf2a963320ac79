namespace Leasehold.Game;

public sealed class UIM_Awheel : UIBase
{
}
