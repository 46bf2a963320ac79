namespace Leasehold.Game;

/// <summary>A room of a building with its slots laid out. Slot i here is slot i of the record and of the map.</summary>
public sealed class Office1New : Office1
{
    /// <summary>The rooms that must be built first.</summary>
    public int[] AllPrecondition { get; private set; } = [];

    /// <summary>The facility type of each slot.</summary>
    public List<int> AllFacility { get; private set; } = [];

    /// <summary>The preinstalled level of each slot, or -1.</summary>
    public List<int> AllFacilityLv { get; private set; } = [];

    /// <summary>The build experience rows, by room level.</summary>
    public List<OfficeExp> AllBuildExp { get; private set; } = [];

    public void Init()
    {
        AllPrecondition = Utils.SplitTxtToArrInt(precondition, '|');
        AllBuildExp = OfficeData.Instance.GetDicOfficeExp(roomId) ?? [];
        SetAFacility();
    }

    public void SetAFacility()
    {
        AllFacility = [];
        foreach (var run in Utils.SplitTxtToArrInt2(facility, '|', ','))
            AllFacility.AddRange(Enumerable.Repeat(run[0], Math.Max(0, run[1])));

        AllFacilityLv = [.. Enumerable.Repeat(-1, AllFacility.Count)];
        foreach (var entry in Utils.SplitTxtToArrInt2(preInstanllFacilityLv, '|', ','))
        {
            var (type, level, count) = (entry[0], entry[1], entry[2]);
            if (count > GetTypeNum(type))
                throw new FormatException($"Room {roomId} preinstalls more of type {type} than it has slots for.");
            for (var i = 0; i < count; i++)
                AllFacilityLv[GetTypeIndex(type) + i] = level;
        }
    }

    /// <summary>The first slot of a facility type, or -1.</summary>
    public int GetTypeIndex(int type) => AllFacility.IndexOf(type);

    public int GetTypeNum(int type) => AllFacility.Count(slot => slot == type);
}
