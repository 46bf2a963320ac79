namespace Leasehold.Game;

/// <summary>One character's flags for the day; never saved. A queue flag means that it must wait for its turn.</summary>
public sealed class RoleData
{
    public bool mIsDayToToilet;

    /// <summary>Waits for the toilet.</summary>
    public bool mIsQueue;

    public bool mIsQueueMeeting;

    /// <summary>Has been to the lounge.</summary>
    public bool mIsDayToXiuXiShi;

    /// <summary>Waits for the lounge.</summary>
    public bool mIsQueueXiuXiShi;

    /// <summary>Waits for the entertainment room.</summary>
    public bool mIsQueueYuLeShi;

    /// <summary>Has been to the entertainment room.</summary>
    public bool mIsDayToYuLeShi;

    public bool mIsRepair;
    public bool mIsDayToMeeting;
    public int _roomID;
    public int _companyID;
}
