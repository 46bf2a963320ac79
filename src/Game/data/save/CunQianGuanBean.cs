namespace Leasehold.Game;

/// <summary>The piggy bank.</summary>
public sealed class CunQianGuanBean
{
    /// <summary>The gems it holds.</summary>
    public int currentMoney;
    public int currentLv;
    /// <summary>The indexes of the awards already claimed.</summary>
    public List<int> lingQu = [];

    public void Init() => (currentMoney, currentLv) = (0, 0);

    public void SetAddMoney(int gems) =>
        currentMoney = Math.Min(currentMoney + gems, OfficeData.Instance.GetCunQianGuanData(currentLv).GemMax);

    public void ResetMoney()
    {
        currentMoney = 0;
        UIEventMgr.TriggerEvent(UIEventType.存钱罐加钱, null);
    }

    public void SetAddLv() => currentLv++;

    /// <summary>Marks an award as claimed.</summary>
    public void SetLingQu(int award) => lingQu.Add(award);

    /// <summary>Whether an award is claimed.</summary>
    public bool GetHasLingQu(int award) => lingQu.Contains(award);

    internal bool IsUsable() => lingQu is not null && currentMoney >= 0 && currentLv >= 0;

    internal void FitTables() => currentLv = TableFit.Highest(currentLv, OfficeData.Instance.GetCunQianGuanDataLvMax(),
        TableFit.Levels, "the piggy bank's level");
}
