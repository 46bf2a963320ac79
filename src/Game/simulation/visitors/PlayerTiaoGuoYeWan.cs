/*
 * Init plays the appearing clip once, queues the idle loop behind it and listens for finished
 * clips. OnOutMap starts the leaving clip, and OnComplete destroys the node when the clip named by
 * VanishClip finishes. Removal therefore hangs on a name: animOutMap has to be that same clip, or
 * the character stays.
 */
namespace Leasehold.Game;

/// <summary>The character who offers to skip the night. It appears, idles and vanishes on the spot.</summary>
public sealed class PlayerTiaoGuoYeWan : AnimatedFigure
{
    /// <summary>"Vanish": the clip whose end removes the character.</summary>
    public const string VanishClip = "xiaoshi";

    public AnimName currAnim;
    public AnimName frontAnim;

    public readonly record struct AnimName(string animInMap, string animIdle, string animOutMap);

    public void Init()
    {
        figureAnimation.Play(currAnim.animInMap, false);
        figureAnimation.Queue(currAnim.animIdle, true);
        figureAnimation.Completed += OnComplete;
    }

    /// <summary>
    /// The appearing clip reports here too, so the name check keeps the character from being
    /// removed as soon as it has appeared.
    /// </summary>
    public void OnComplete(string clip)
    {
        if (clip == VanishClip)
            ReleasePlayer();
    }

    public void OnOutMap() => SetFigureAnim(TiaoGuoAnim.退出);

    public void ReleasePlayer() => Node.Destroy();

    public void SetFigureAnim(TiaoGuoAnim anim)
    {
        var clip = anim switch
        {
            TiaoGuoAnim.出现 => currAnim.animInMap,
            TiaoGuoAnim.待机 => currAnim.animIdle,
            TiaoGuoAnim.退出 => currAnim.animOutMap,
            _ => null,
        };
        if (clip is not null)
            SetFigureAnimation(clip, true);
    }

    /// <summary>
    /// Init reads its clip names from currAnim, so this has to run before it.
    /// </summary>
    protected override void OnCreate() => currAnim = frontAnim;
}
