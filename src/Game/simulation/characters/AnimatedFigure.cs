namespace Leasehold.Game;

/// <summary>A person on the map, drawn by a rig.</summary>
public abstract class AnimatedFigure : Component
{
    public Rig figureAnimation = null!;

    protected string _tempActionName = "";

    /// <summary>Plays a clip unless it is the one playing, so it may be asked for every frame.</summary>
    public void SetFigureAnimation(string name, bool loops)
    {
        if (name == _tempActionName)
            return;
        _tempActionName = name;
        figureAnimation.Play(name, loops);
    }
}
