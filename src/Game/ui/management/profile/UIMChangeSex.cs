namespace Leasehold.Game;

public sealed class UIMChangeSex : UIBase
{
}
