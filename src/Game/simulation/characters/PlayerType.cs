/*
 * Role numbers that PlayerCtr.Init picks from the desk's type; None leaves the skin unset.
 */
namespace Leasehold.Game;

/// <summary>The values of <see cref="PlayerBase.playerType"/>.</summary>
public static class PlayerType
{
    public const int None = -1;
    public const int Worker = 0;
    public const int Boss = 1;
    public const int Repairman = 2;
    public const int Assistant = 3;
}
