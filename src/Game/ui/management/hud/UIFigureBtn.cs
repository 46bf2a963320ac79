namespace Leasehold.Game;

/// <summary>A button that slides in from the edge of the screen while an offer stands.</summary>
public sealed class UIFigureBtn : Component
{
    public const float Slide = 200;

    const float SlideSeconds = 0.5f;

    public Node tf_moveTirget = null!;
    public MyButton myButton = null!;

    public void OpenBtn(Action? clickAction)
    {
        tf_moveTirget.StopTweens();
        Node.SetActive(true);
        myButton.Clicked.Clear();
        if (clickAction is not null)
            myButton.Clicked.Add(clickAction);
        tf_moveTirget.LocalPosition = new(Slide, 0);
        tf_moveTirget.TweenLocalX(0, SlideSeconds).Eased(Ease.OutQuint);
    }

    public void CloseBtn()
    {
        // The offer is over now, not when the button is out of reach.
        myButton.Clicked.Clear();
        tf_moveTirget.StopTweens();
        tf_moveTirget.TweenLocalX(Slide, SlideSeconds).Eased(Ease.InQuint).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnCreate() => Node.SetActive(false);
}
