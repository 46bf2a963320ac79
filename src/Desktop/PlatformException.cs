using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// The system would not give the game something that it needs. The message ends with the system's reason.
/// </summary>
sealed class PlatformException(string what) : Exception($"{what}: {SDL_GetError()}");
