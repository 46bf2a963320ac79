using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// Money, the vault that caps it, gems and coupons.
public sealed partial class GameBeanRes
{
    long MoneyCap => OfficeData.Instance.GetVaultData(_baoXiankuLv).moneyLimit;

    /// <summary>The vault's level.</summary>
    public int GetBaoXianKuLv() => _baoXiankuLv;

    /// <summary>Raises the vault by a level.</summary>
    public void SetBaoXianKuLvup() => _baoXiankuLv++;

    public long GetMoney() => _Money;

    /// <summary>Adds money, ignoring the cap.</summary>
    public void SetAddMoney(long amount) => _Money = Utils.Capped(_Money, amount);

    /// <inheritdoc cref="SetAddMoney"/>
    public void SetNewMoney(long amount) => SetAddMoney(amount);

    /// <summary>Spends money. Pass the price negated.</summary>
    public void SetCutMoney(long amount) => _Money = Math.Max(0, Utils.Capped(_Money, amount));

    /// <summary>How far an amount would pass the cap; 0 or less when it fits.</summary>
    public long TryAddMoneyIsFull(long amount) => Utils.Capped(Utils.Capped(_Money, amount), -MoneyCap);

    /// <summary>Adds what fits under the cap.</summary>
    public void SetAddMoneyNoView(long amount) => _Money = Utils.Capped(_Money, PartThatFits(amount));

    /// <summary>Adds money, first asking the player if some of it would be lost to the cap.</summary>
    public void SetAddMoneyFullShowView(long amount, Action? onAdded = null)
    {
        var fits = PartThatFits(amount);
        if (TryAddMoneyIsFull(amount) > 0)
            UIMgr.instance.OnOpenMoneyFullView(Add);
        else
            Add();

        void Add()
        {
            _Money = Utils.Capped(_Money, fits);
            onAdded?.Invoke();
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
        }
    }

    public bool GetMoneyIsMax() => _Money >= MoneyCap;

    public bool GetAllMoneyIsFull() => _Money > MoneyCap;

    public void SetAddFullMoney() => _Money = MoneyCap;

    /// <summary>What the current building earns in some minutes, without its assistants.</summary>
    public long GetOfflineMoney(float minutes)
    {
        var payments = (int)(minutes * TimeSpan.SecondsPerMinute / GameDefine.ADDMONEY_TimeCD);
        return (long)(payments * GameBean.Instance.GetAllInCome(_mapID, withAssistants: false));
    }

    public long GetGem() => _Gem;

    /// <summary>Adds gems, or spends them unchecked when the amount is negative.</summary>
    public void SetAddGem(long amount)
    {
        _Gem = Utils.Capped(_Gem, amount);
        OxaMgr.Event_UserSet(UserSet.last_gem, (int)_Gem);
    }

    /// <summary>Spends gems if there are enough, and says whether there were.</summary>
    public void ConsumeGem(long cost, Action<bool>? onDone)
    {
        var enough = _Gem >= cost;
        if (enough)
            SetAddGem(-cost);
        onDone?.Invoke(enough);
    }

    public int GetFreeADCount() => _freeAdCount;

    public void SetAddFreeADCount(int amount) => _freeAdCount = Utils.Capped(_freeAdCount, amount);

    long PartThatFits(long amount) => TryAddMoneyIsFull(amount) is > 0 and var over ? Math.Max(0, amount - over) : amount;
}
