/*
 * Turns a character's state and animation requests into clips on the rig. SetFigureAnim remembers
 * the requested animation, and PlayClipOf looks up its clip in the set for the current facing, so
 * UpdateDir can show the same action from the other side after a turn. While the state is 工作中,
 * each frame also runs the timer that switches ordinary workers between working and slacking.
 * Subclasses supply the state changes and the release.
 */
namespace Leasehold.Game;

/// <summary>
/// An office character as it is seen: its animation and facing. It does not decide where to go; others set its state
/// and its graph walks it.
/// </summary>
public abstract partial class PlayerBase : WalkingFigure
{
    const float BurstPlaySpeed = 1.5f;
    const float ShortestWorkSpell = 5;
    const float LongestWorkSpell = 10;
    const float SlackingSpell = 10;
    const int SlackingPercent = 10;

    public AnimName currAnim;
    public AnimName frontAnim;
    public AnimName backAnim;
    public int floor;
    public PlayerAnim tempAnimEnum;

    /// <summary>One of <see cref="PlayerType"/>.</summary>
    public int playerType = PlayerType.None;

    public PlayerCanvas _playerCanvas = null!;
    public PlayerMood? _playerMood;
    public RoleData roleData = null!;

    /// <summary>Seconds until the next choice between working and slacking.</summary>
    float _moyuTime = ShortestWorkSpell;

    public PlayerState playerState { get; set; }

    public abstract void SetPlayerState(PlayerState state);

    public abstract void ReleasePlayer();

    public virtual void OnDataModifyNotify(NotifyType type)
    {
        if (type is NotifyType.正常下班 or NotifyType.加班下班)
            SetPlayerState(PlayerState.下班回家);
        else if (type == NotifyType.停止逻辑)
            fsmOwner.Stop(success: true);
    }

    /// <summary>
    /// A burst has no clip of its own, so it borrows the work clip at 1.5 times the speed. Every
    /// other animation puts the speed back to 1.
    /// </summary>
    public virtual void SetFigureAnim(PlayerAnim anim)
    {
        var isBurst = anim == PlayerAnim.暴击工作;
        tempAnimEnum = anim;
        PlayClipOf(isBurst ? PlayerAnim.工作 : anim);
        SetFigurePlaySpeed(isBurst ? BurstPlaySpeed : 1);
    }

    public PlayerAnim GatPlayAnim() => tempAnimEnum;

    /// <summary>Plays one clip once, then loops another.</summary>
    public void SetAddFigureAnimation(string first, string second)
    {
        figureAnimation.Play(first, false);
        figureAnimation.Queue(second, true);
        // Records the looping clip while the first still plays, so a request for the loop does not
        // cut the first one short.
        _tempActionName = second;
    }

    public virtual void SetFigurePlaySpeed(float speed) => figureAnimation.TimeScale = speed;

    public void SetFigureSkin(string skinName) => figureAnimation.Skin = skinName;

    /// <summary>Faces a direction. Each axis is rounded down, and 0 leaves it as it is.</summary>
    public void SetPlayerFlip(Vector2 dir)
    {
        SetPlayerFlipX((int)MathF.Floor(dir.X));
        SetPlayerFaceDir((int)MathF.Floor(dir.Y));
    }

    public override void UpdateDir()
    {
        currAnim = ShowsFront ? frontAnim : backAnim;
        PlayClipOf(tempAnimEnum);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currAnim = frontAnim;
        roleData = new();
        _playerCanvas.Init(this);
        _playerMood = Get<PlayerMood>();
    }

    protected override void OnStart()
    {
        fsmOwner.Enabled = true;
        navAgent.Enabled = true;
        NotifyMgr.OnDataModifyHandleSingle += OnDataModifyNotify;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a destroyed
    /// character.
    /// </summary>
    protected override void OnDestroy() => NotifyMgr.OnDataModifyHandleSingle -= OnDataModifyNotify;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (playerState == PlayerState.工作中)
            WorkOrSlack();
    }

    /// <summary>
    /// The timer runs down only in the working state. During a burst it goes on below zero without
    /// a new choice, so one is made on the first working frame after the burst. A roll under 10
    /// means 10 seconds of slacking; any other roll means work for the 5 to 10 seconds just drawn.
    /// </summary>
    void WorkOrSlack()
    {
        _moyuTime -= Clock.Delta;
        if (_moyuTime >= 0 || playerType != PlayerType.Worker || _playerMood is { isbaoJi: true })
            return;

        _moyuTime = Chance.Range(ShortestWorkSpell, LongestWorkSpell);
        var slacks = Chance.Range(0, 100) < SlackingPercent;
        SetFigureAnim(slacks ? PlayerAnim.工作摸鱼 : PlayerAnim.工作);
        if (slacks)
            _moyuTime = SlackingSpell;
    }

    /// <summary>
    /// With no clip for the animation, the one already playing carries on.
    /// </summary>
    void PlayClipOf(PlayerAnim anim)
    {
        if (currAnim.Of(anim) is { } clip)
            SetFigureAnimation(clip, true);
    }
}
