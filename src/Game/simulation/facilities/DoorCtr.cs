namespace Leasehold.Game;

/// <summary>A door that stands open while anybody is inside the trigger area on its node.</summary>
public sealed class DoorCtr : Component
{
    const string CharacterTag = "Player";

    public Rig figureDoor = null!;
    public string animOpenIdle = "", animOpen = "", animCloseIdle = "", animClose = "";
    public float delayCloseTime = 1;

    int _enterCount;

    public void SetAnimation(string anim, string idleAnim)
    {
        figureDoor.Play(anim, loop: false);
        figureDoor.Queue(idleAnim, loop: false);
    }

    public void CloseDoor() => SetAnimation(animClose, animCloseIdle);

    protected override void OnCreate()
    {
        var area = Require<TriggerArea>();
        area.Entered += OnEntered;
        area.Exited += OnExited;
    }

    protected override void OnStart()
    {
        _enterCount = 0;
        figureDoor.Play(animCloseIdle, loop: false);
    }

    void OnEntered(TriggerBody body)
    {
        if (body.Tag != CharacterTag)
            return;

        // A door that was only about to close is still open, and would jump if it opened again.
        if (_enterCount++ == 0 && figureDoor.Current != animOpen && figureDoor.Current != animOpenIdle)
            SetAnimation(animOpen, animOpenIdle);
        CancelDelay(CloseDoor);
    }

    void OnExited(TriggerBody body)
    {
        if (body.Tag == CharacterTag && --_enterCount == 0)
            Delay(delayCloseTime, CloseDoor);
    }
}
