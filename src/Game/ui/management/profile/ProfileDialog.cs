namespace Leasehold.Game;

/// <summary>A choice about the boss or their company. Nothing is stored until it is confirmed.</summary>
public abstract class ProfileDialog(GuideEvent confirmed) : UIBase
{
    public override void OnClick()
    {
        if (IsClosing)
            return;
        base.OnClick();
        StoreChoice();
        RoomAddRes.instance.GameResSave();
        GuideM.instance.ClickGuide(confirmed);
    }

    protected abstract void StoreChoice();

    /// <summary>Draws a row other than the one shown. A table of one row must not hang the game, so it gives up in the end.</summary>
    protected static T DrawAnother<T>(T? shown, Func<T> draw) where T : class
    {
        const int tries = 100;
        var row = draw();
        for (var i = 0; i < tries && row == shown; i++)
            row = draw();
        return row;
    }
}
