namespace Leasehold.Game;

/// <summary>A worker or an assistant.</summary>
public sealed class RoleBean
{
    const int StartingMoodTop = 40;

    /// <summary>A worker's name row or an assistant's id; -1 for an empty place.</summary>
    public int iId;
    public int iSkinId;
    public int ilv;
    public int iMoodVal;
    public int iMoodValMAx;

    // Not saved: the mood band, and the work burst with the band it began in.
    int iMoodType;
    bool iIsMoodBaoJi;
    int iMoodBaoJiType;
    DateTimeOffset iMoodBaoJiEndDateTime;
    DateTimeOffset iMoodCDEndDateTime;

    public RoleBean()
    {
    }

    public RoleBean(bool shown) => test(shown);

    /// <summary>Starts the record afresh, as a worker with a random name and skin or as an empty place.</summary>
    public void test(bool shown)
    {
        iId = shown ? Chance.Range(0, OfficeData.Instance.GetRoleList().Count) : -1;
        if (shown)
            iSkinId = OfficeData.Instance.GetRoleName(iId).GetRandomSkinID();
        ilv = 0;
        iMoodVal = Chance.Range(0, StartingMoodTop);
        iIsMoodBaoJi = false;
        UpDateMoodType();
    }

    public void AddWorkerInRoom() => test(true);

    /// <summary>Makes this the record of an assistant.</summary>
    public void AddZhuLiInRoom(int id, int level) => (iId, iSkinId, ilv) = (id, 0, level);

    public void UpDateMoodType() => iMoodType = OfficeData.Instance.GetMoodType(iMoodVal);

    public int GetMoodType() => iMoodType;

    /// <summary>Changes the mood, which may pass its maximum but not go below 0.</summary>
    public void SetRoleMoodAdd(int amount)
    {
        iMoodVal = Math.Max(0, iMoodVal + amount);
        UpDateMoodType();
    }

    public void SetRoleMoodToMax()
    {
        iMoodVal = iMoodValMAx;
        UpDateMoodType();
    }

    public void SetRoleMoodValMax(int max) => iMoodValMAx = max;

    /// <summary>Starts a work burst.</summary>
    public void SetMoodBaoJiStart(DateTimeOffset burstEnd, DateTimeOffset cooldownEnd)
    {
        iMoodBaoJiEndDateTime = burstEnd;
        iMoodCDEndDateTime = cooldownEnd;
        iIsMoodBaoJi = true;
        iMoodBaoJiType = iMoodType;
    }

    /// <summary>Ends the work burst.</summary>
    public void SetMoodBaoJiEnd() => iIsMoodBaoJi = false;

    /// <summary>Whether a work burst is running.</summary>
    public bool GetIsMoodBaoJi() => iIsMoodBaoJi;

    /// <summary>The mood band in which the last work burst began.</summary>
    public int GetMoodBaoJiType() => iMoodBaoJiType;

    /// <summary>When the work burst ends.</summary>
    public DateTimeOffset GetMoodBaoJiEndDateTime() => iMoodBaoJiEndDateTime;

    public DateTimeOffset GetMoodCDEndDateTime() => iMoodCDEndDateTime;

    /// <summary>Inherits from a record of the building left.</summary>
    public void SetBeanJiCheng(RoleBean? old)
    {
        if (old is null)
            return;
        (iId, iSkinId, ilv) = (old.iId, old.iSkinId, old.ilv);
        (iMoodVal, iMoodValMAx) = (old.iMoodVal, old.iMoodValMAx);
        iIsMoodBaoJi = false;
    }

    internal bool IsUsableWorker() => iId == -1 || iId >= 0 && iSkinId >= 0 && iMoodVal >= 0;

    internal bool IsUsableAssistant() => iId >= 0 && ilv >= 0;

    /// <summary>A worker whose name or look the tables have lost gets a new one.</summary>
    internal void FitWorker()
    {
        var names = OfficeData.Instance.GetRoleList();
        if (iId < 0 || names.Count == 0)
            return;
        if (!names.HasIndex(iId))
        {
            TableFit.Note(TableFit.Names, $"worker name {iId} is gone");
            (iId, iSkinId) = (Chance.Range(0, names.Count), -1);
        }
        if (!names.Exists(row => row._skinArry.Contains(iSkinId)))
        {
            TableFit.Note(TableFit.Names, $"worker look {iSkinId} is gone");
            iSkinId = names[iId].GetRandomSkinID();
        }
    }

    /// <summary>Whether the tables still have the assistant. A level above their last becomes the last.</summary>
    internal bool FitAssistant()
    {
        var tables = OfficeData.Instance;
        if (!tables._listZhuLiData.HasIndex(iId))
        {
            TableFit.Note(TableFit.Assistants, $"assistant {iId} is gone");
            return false;
        }
        ilv = TableFit.Highest(ilv, tables.GetZhuLiSLvListData(tables.GetZhuLiData(iId).SLv).Count, TableFit.Levels,
            $"the level of assistant {iId}");
        return true;
    }
}
