/*
 * Runs a pooled badge through a chain of tweens. Init resets the node, places it and starts the
 * glow and the scaling; the end of the scaling calls Fly, and the end of its path calls Arrive.
 * Arrive runs the callback, shows the end effect and gives the node back to the pool. OnCreate has
 * to find the glow and the badge before Init uses them.
 */
namespace Leasehold.Game;

/// <summary>The big reputation badge: it glows over a dimmed screen, then swoops to its counter.</summary>
public sealed class EffItem_BigShengWangFly : Component
{
    const float flyTime = 0.7f, SecondsPerTurn = 4, SwoopHeight = 2;

    public Image im_bg = null!;
    /// <summary>The moving group: the glow, then the reputation icon.</summary>
    [Looks(typeof(Image), typeof(Image))]
    public Node tf_target = null!;

    public Node obj_effEnd = null!;

    /// <summary>The glow.</summary>
    Image im_guang = null!;

    /// <summary>The badge.</summary>
    Node tf_shengwang = null!;

    SpawnPool _spawnPool = null!;
    Vector2 endPos;
    Action? _callBack;

    public void Init(SpawnPool spawnPool, Vector2 startPos, Vector2 endPos, Action? callBack)
    {
        (_spawnPool, this.endPos, _callBack) = (spawnPool, endPos, callBack);
        // Comes before the tweens, because a node from the pool still has the alpha, scale and
        // hidden badge of its last flight.
        Reset();
        // The start is a local position, whereas endPos joins a path built from Position.
        tf_target.LocalPosition = startPos;
        im_bg.TweenAlpha(0.5f, 0.2f);
        im_guang.TweenAlpha(0, 1).Eased(Ease.InCubic);
        Spin(im_guang.Node);
        tf_target.TweenScale(0.7f, 1).Eased(Ease.InBack).OnComplete(Fly);
    }

    protected override void OnCreate() => (im_guang, tf_shengwang) = (tf_target.Children[0].Require<Image>(), tf_target.Children[1]);

    protected override void OnDisable()
    {
        // The spins loop without end, so they must be stopped here or they would carry on into the
        // node's next use.
        im_guang.Node.StopTweens();
        tf_shengwang.StopTweens();
    }

    static void Spin(Node node) => node.TweenRotation(360, SecondsPerTurn).Eased(Ease.Linear).Looped();

    void Fly()
    {
        Spin(tf_shengwang);
        im_bg.TweenAlpha(0, 0.3f);
        // The path passes a point 2 units along y from where the group stands: from (3, 1) it goes
        // through (3, 3) and on to endPos.
        tf_target.TweenPath([tf_target.Position + new Vector2(0, SwoopHeight), endPos], flyTime).Eased(Ease.InQuad).OnComplete(Arrive);
    }

    void Arrive()
    {
        AudioMgr.Instance?.PlaySound(SoundName.获得声望);
        Log.Guard(_callBack);
        obj_effEnd.SetActive(true);
        tf_shengwang.SetActive(false);
        // The second's delay leaves the end effect on show before the node goes back.
        Delay(1, () => _spawnPool.Despawn(Node));
    }

    /// <summary>Undoes what the last flight left behind.</summary>
    void Reset()
    {
        (im_bg.Color, im_guang.Alpha) = (Color.Clear, 1);
        // Spin turns to an angle of 360, so it needs a start at 0 to make a full turn; from 90 it
        // would cover only 270.
        im_guang.Node.Rotation = tf_shengwang.Rotation = 0;
        tf_target.Scale = new(1.1f);
        tf_shengwang.SetActive(true);
        obj_effEnd.SetActive(false);
    }
}
