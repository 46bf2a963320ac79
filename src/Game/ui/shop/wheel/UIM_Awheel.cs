namespace Leasehold.Game;

public sealed class UIM_Awheel : UIBase
{
    public static DateTimeOffset dt_awheelADtime;
}
