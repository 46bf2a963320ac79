namespace Leasehold.Dev;

/// <summary>
/// One side of the game that the autoplayer looks after. It decides from the records, which hold what the screens show,
/// and acts through <see cref="Hands"/> alone.
/// </summary>
abstract class Concern(Hands hands)
{
    protected Hands Hands => hands;

    protected static GameBeanRes Wallet => GameBeanRes.Instance;

    protected static OfficeData Tables => OfficeData.Instance;

    protected static List<RoomBase> Rooms => RoomMgr.instance.allRooms;

    /// <summary>What each payment brings.</summary>
    public static double Income => GameBean.Instance.GetAllInCome(Wallet.GetMapID(), withAssistants: true);

    public static long VaultLimit => Tables.GetVaultData(Wallet.GetBaoXianKuLv()).moneyLimit;

    /// <summary>Whether the phone is there, and offers the vault's next level.</summary>
    public static bool IsVaultRaiseOffered => RedPoint.IsVaultReady && UIMgr.instance._UIMainMenu.obj_btn_phone.ActiveSelf;

    /// <summary>Whether to take some money now: it fits in the vault, or waiting would hardly make more room.</summary>
    protected static bool Fits(long amount) =>
        Wallet.TryAddMoneyIsFull(amount) <= 0 || amount > VaultLimit / 2 || Wallet.GetMoneyIsMax();

    /// <summary>Does one thing that needs no saving up, and says whether there was one.</summary>
    public virtual bool DoChore() => false;

    public virtual IEnumerable<Purchase> Purchases() => [];

    /// <summary>Names what this side of the game still holds.</summary>
    public virtual IEnumerable<string> Unreached() => [];
}
