namespace Leasehold.Game.GameDatas;

/// <summary>One level of the vault, which caps the player's money.</summary>
public sealed class Vault
{
    public int lv;
    public long moneyLimit;
    /// <summary>Reputation needed.</summary>
    public int needPoint;
}
