using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// Box keys and assistant cards. The assistants' levels are in the game record.
public sealed partial class GameBeanRes
{
    /// <summary>The answers of <see cref="GetZhuLiState"/>.</summary>
    public const int AssistantOfLaterBuilding = -1, AssistantNotOwned = 0, AssistantOwned = 1;

    /// <summary>The box keys held for a star type.</summary>
    public int GetZhuLiKey(int starType) => _ZhuLiKey[starType];

    /// <summary>Adds box keys; a negative amount spends them.</summary>
    public void SetZhuLiKey(int starType, int amount) => _ZhuLiKey[starType] += amount;

    /// <summary>Adds cards of an assistant, and says whether the assistant is new.</summary>
    public bool SetAddZhuLiCard(int id, int amount)
    {
        if (CardsOf(id) is { } cards)
        {
            cards[1] += amount;
            return false;
        }
        _listZLCardData.Add([id, amount]);
        return true;
    }

    /// <summary>The cards held of an assistant.</summary>
    public int GetZhuLiCardNum(int id) => CardsOf(id)?[1] ?? 0;

    /// <summary>How many assistants are owned.</summary>
    public int GetZhuLiCardNum() => _listZLCardData.Count;

    /// <summary>The id and card count of each assistant owned.</summary>
    public List<int[]> GetAllZhuLiCardNum() => _listZLCardData;

    /// <summary>Whether an assistant is owned.</summary>
    public bool GetZHuLiUnLock(int id) => CardsOf(id) is not null;

    /// <summary>Whether an assistant belongs to a later building, can be found, or is owned.</summary>
    public int GetZhuLiState(int id) =>
        id >= OfficeData.Instance.GetMapUnlock(_mapID).zhuLiCardNum ? AssistantOfLaterBuilding
        : GetZHuLiUnLock(id) ? AssistantOwned
        : AssistantNotOwned;

    /// <summary>The first building in which an assistant can be found, or -1.</summary>
    public int GetZhuLiUnLockMapID(int id)
    {
        var mapId = OfficeData.Instance.GetMapUnlockData().FindIndex(building => building.zhuLiCardNum > id);
        if (mapId < 0)
            MzStatic.RictDebug(MzStatic.MissColor, $"助理ID:{id}越界,跳出三界之外");
        return mapId;
    }

    /// <summary>Whether an assistant is at the top level, with the cards held and needed (-1 if not owned).</summary>
    public bool ZhuLiMax(int id, out int current, out int needed)
    {
        current = needed = -1;
        if (CardsOf(id) is not { } cards)
            return false;
        var levels = OfficeData.Instance.GetZhuLiSLvListData(OfficeData.Instance.GetZhuLiData(id).SLv);
        var level = AssistantLevel(id);
        (current, needed) = (cards[1], levels[level].lvupNeed);
        return level >= levels.Count - 1;
    }

    /// <summary>Trades cards for an assistant's next level. The callback runs once, with the record on success.</summary>
    public void LvUpZhuLi(int id, Action<bool, RoleBean?>? onDone)
    {
        if (ZhuLiMax(id, out var current, out var needed) || !GetZHuLiUnLock(id) || current < needed)
        {
            onDone?.Invoke(false, null);
            return;
        }
        SetAddZhuLiCard(id, -needed);
        var assistant = GameBean.Instance.SetZhuliBean(id, AssistantLevel(id) + 1);
        onDone?.Invoke(true, assistant);
        var speciality = OfficeData.Instance.GetZhuLiData(id).SType == 0 ? EventAssistantType.cash : EventAssistantType.exp;
        OxaMgr.Event_assistant_use($"{id}", speciality, assistant.ilv, needed, current - needed);
    }

    int[]? CardsOf(int id) => _listZLCardData.Find(cards => cards[0] == id);

    static int AssistantLevel(int id) => GameBean.Instance.GetZhuLiBean(id)?.ilv ?? 0;
}
