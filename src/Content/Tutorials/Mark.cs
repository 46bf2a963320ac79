namespace Leasehold.Content;

/// <summary>The places round a building's entrance that the tutorials' scenes use.</summary>
enum Mark
{
    /// <summary>Where the camera rests, so that the actors stand above the dialogue box.</summary>
    View,
    Lobby,
    Doorstep,
    Host,
    Guest,
    CarDoor,
    CarStart,
    CarStop,
    CarEnd,
}
