namespace Leasehold.Game;

public sealed class UIFM_AwheelGLInfo : UIBase
{
}
