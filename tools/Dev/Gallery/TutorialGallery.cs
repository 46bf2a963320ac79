namespace Leasehold.Dev;

/// <summary>Every line and every pointing finger of all the tutorials, in the order in which they are played.</summary>
sealed class TutorialGallery : GalleryPage
{
    string _lastStep = "";
    int _shots;

    protected override void Walk(GameDriver game)
    {
        // A ring must frame its target from its first frame, not only in the pictures, which are taken once it is still.
        var told = new HashSet<string>();
        game.Stepped += () =>
        {
            if (TutorialSteps.Unframed() is { } fault && told.Add(fault[..fault.IndexOf(',')]))
                Console.Error.WriteLine($"       {_shots + 1:000}: the ring does not frame the whole of {fault}");
        };
        var tour = new TutorialTour(game, () => game.FollowTutorial(() => ShootNewStep(game), seconds: 400));
        tour.Opening();
        tour.SecondTenant();
        tour.ThirdTenant();
        tour.MovingUp();
    }

    void ShootNewStep(GameDriver game)
    {
        var (prompt, step) = (TutorialSteps.Awaited, TutorialSteps.RunningStep());
        if (prompt == TutorialSteps.Prompt.Nothing || step == _lastStep)
            return;

        _lastStep = step;
        if (prompt == TutorialSteps.Prompt.Dialogue)
            GuideM.instance.talkMgr.typewriterEffect.FinishEffect();
        game.Wait(prompt == TutorialSteps.Prompt.Dialogue ? 0.9f : 0.4f);
        var state = $"{++_shots:000}-{string.Concat(step.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'))}";
        Shot(state);
    }
}
