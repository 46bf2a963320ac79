namespace Leasehold.Game;

/// <summary>Somewhere the player types.</summary>
public interface ITextField
{
    event Action<string>? Changed;

    event Action<string>? EditEnded;

    string Text { get; set; }

    int CharacterLimit { get; set; }
}
