namespace Leasehold.Game;

public abstract partial class PlayerBase
{
    /// <summary>The clips of one facing.</summary>
    /// <param name="animWorkMoYu">Slacking.</param>
    /// <param name="animShaFa">On a sofa.</param>
    /// <param name="animGaoErFu">Golf.</param>
    /// <param name="animFeiBiao">Darts.</param>
    /// <param name="animTiaoWu">Dancing.</param>
    /// <param name="animYouXiJi">At the arcade cabinet.</param>
    public readonly record struct AnimName(
        string animWalk, string animIdle, string animWork, string animRun, string animWalk2, string animSit,
        string animRepair, string animoffWork, string animWorkMoYu, string animShaFa, string animGaoErFu,
        string animFeiBiao, string animTiaoWu, string animYouXiJi)
    {
        /// <summary>The clip of an animation, or null for one that has no clip of its own.</summary>
        public string? Of(PlayerAnim anim) => anim switch
        {
            PlayerAnim.移动 => animWalk,
            PlayerAnim.上下班移动 => animWalk2,
            PlayerAnim.跑步 => animRun,
            PlayerAnim.工作 => animWork,
            PlayerAnim.工作摸鱼 => animWorkMoYu,
            PlayerAnim.上厕所 or PlayerAnim.待机 => animIdle,
            PlayerAnim.开会 => animSit,
            PlayerAnim.修理 => animRepair,
            PlayerAnim.下班移动 => animoffWork,
            PlayerAnim.坐沙发 => animShaFa,
            PlayerAnim.高尔夫 => animGaoErFu,
            PlayerAnim.飞镖 => animFeiBiao,
            PlayerAnim.跳舞 => animTiaoWu,
            PlayerAnim.游戏机 => animYouXiJi,
            _ => null,
        };
    }
}
