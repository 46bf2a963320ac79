/*
 * Plays a fixed animation from the beginning each time the panel opens; its figures are constants
 * and not the player's own. OnOpen resets the nodes and then runs two things side by side: the
 * bars' fill, whose end leads to Fly and then Arrive, and a timer that has ShowStep write the
 * percentages. The field t2 keeps the second badge's pulse so that Arrive and OnClose can pause
 * it.
 */
namespace Leasehold.Game;

/// <summary>The reputation illustration: a room's bar fills, and a point flies to the reputation badge.</summary>
public sealed class UIShengWang_View : PanelView<UIShengWang>, IUIShengWangInterface
{
    const float FillSeconds = 3, StepSeconds = 0.5f, FlightSeconds = 1, PopSeconds = 0.25f;
    /// <summary>
    /// Six steps of 0.5 seconds span the 3 seconds of the fill, so a change to one of these numbers
    /// needs the others to follow.
    /// </summary>
    const int Steps = 6, QuarterStep = 2, FullStep = 5;

    public Tween t2 = null!;
    public MyTimer? myTimer;

    public void OnClickClose() => MzUIManager.Ins.CloseView<UIShengWang_View>();

    public override void OnInit(params object?[] args) => t2 = Pulse(UI.shengwang2);

    public override void OnOpen(params object?[] args)
    {
        // An earlier run leaves full bars, changed texts and perhaps running tweens, so they are
        // cleared before new tweens start.
        Reset();
        Pulse(UI.shengwang1);
        // Reset has stopped the earlier pulse of this badge, so t2 needs the new one for Arrive to
        // pause and resume.
        t2 = Pulse(UI.shengwang2);
        // Only one of the two equally long fills carries the callback, so that the flight starts
        // once.
        UI.bar1_Image.TweenFill(1, FillSeconds).Eased(Ease.InOutQuad).OnComplete(Fly);
        UI.bar2_Image.TweenFill(1, FillSeconds).Eased(Ease.InOutQuad);
        myTimer = MZTimer.Ins.AddTimer(StepSeconds, true, Steps, true, ShowStep);
    }

    public override void OnClose(params object?[] args) => t2.Pause();

    static Tween Pulse(Node badge) => badge.TweenScale(1.2f, 2).Looped(Tween.Forever, LoopKind.BackAndForth);

    /// <summary>
    /// Grows to the given scale and returns to 1, which takes 2 × 0.25 = 0.5 seconds.
    /// </summary>
    static Tween Pop(Node node, float scale) =>
        new TweenSequence(node).Append(node.TweenScale(scale, PopSeconds)).Append(node.TweenScale(1, PopSeconds));

    void Reset()
    {
        myTimer?.Destroy();
        foreach (var node in (Node[])[UI.shengwang1, UI.shengwang2, UI.jindu1_MyText.Node, UI.jindu2_MyText.Node, UI.eff])
        {
            node.StopTweens();
            node.Scale = Vector2.One;
        }
        foreach (var bar in (Image[])[UI.bar1_Image, UI.bar2_Image])
        {
            bar.StopTweens();
            bar.FillAmount = 0;
        }
        UI.eff.Position = UI.shengwang1.Position;
        UI.jindu1_MyText.Text = UI.jindu2_MyText.Text = "0%";
        UI.sw2_MyText.Text = "1";
        UI.eff.SetActive(false);
        UI.effSwXIao.SetActive(false);
        UI.effSwDa.SetActive(false);
    }

    void ShowStep(int step)
    {
        // The timer can outlast the panel, so the nodes are touched only while it is alive.
        if (!UI.IsAlive || step is not (QuarterStep or FullStep))
            return;
        UI.jindu1_MyText.Text = UI.jindu2_MyText.Text = step == FullStep ? "100%" : "25%";
        Pop(UI.jindu1_MyText.Node, 1.5f);
        Pop(UI.jindu2_MyText.Node, 1.5f);
    }

    void Fly()
    {
        UI.eff.Position = UI.shengwang1.Position;
        UI.eff.SetActive(true);
        UI.effSwXIao.SetActive(true);
        UI.eff.TweenPath([UI.eff.Position, UI.controlPoint.Position, UI.shengwang2.Position], FlightSeconds).Eased(Ease.OutQuad).OnComplete(Arrive);
    }

    void Arrive()
    {
        UI.effSwDa.SetActive(true);
        UI.eff.SetActive(false);
        UI.sw2_MyText.Text = "2";
        // The pulse and the pop both write the badge's scale, so the pulse rests until the pop is
        // done.
        t2.Pause();
        Pop(UI.shengwang2, 2).OnComplete(() => t2.Play());
    }
}
