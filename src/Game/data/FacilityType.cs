namespace Leasehold.Game;

/// <summary>The facility types that the rules give a meaning. Every other type is a plain item of its room.</summary>
public static class FacilityType
{
    public const int Desk = 0;
    public const int Stall = 1;
    public const int BossDesk = 4;
    public const int Generator = 16;
    public const int Battery = 17;
    public const int RepairDesk = 18;
    public const int RepairSeat = 20;
    public const int Sofa = 24;
    public const int AssistantDesk = 32;
    public const int AssistantDeskFiller = 33;
    public const int EntertainmentAddOn = 36;

    public static bool MakesPower(int type) => type is Generator or Battery;
}
