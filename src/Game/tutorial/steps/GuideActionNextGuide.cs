namespace Leasehold.Game;

/// <summary>Hands over to another tutorial. The running one must have saved itself first.</summary>
public sealed class GuideActionNextGuide : ActionStep
{
    public GuideType guideType;

    protected override void OnExecute()
    {
        EndAction();
        GuideM.instance.StartNextGuide(guideType);
    }
}
