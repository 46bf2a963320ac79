namespace Leasehold.Game;

public sealed class UIMChangeName : UIBase
{
}
