namespace Leasehold.Game;

public sealed class UIBigMap : UIBase
{
}
