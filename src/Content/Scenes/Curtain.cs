/*
 * Assembles the nodes that UIScreenEff works with: a clear, hidden mask over the screen, the
 * blind's rig and a rail along the top edge.
 */
namespace Leasehold.Content;

/// <summary>An office blind that comes down over the whole screen.</summary>
static class Curtain
{
    public static UIScreenEff Create()
    {
        var curtain = new UIScreenEff
        {
            obj_mask = new Image { Color = Color.Clear }.Named("mask").Filling().Hidden().Node,
            sp_eff = new Rig(RigModel.Get("curtain")).Named("blind"),
            obj_top = Kit.Icon("curtain_rail", 0).Sized(Screen.Width, 110).Docked(Anchor.Top).Node,
        };
        return curtain.Named("curtain").OnLayer(Layer.Curtain)
            .Holding(curtain.obj_mask, curtain.sp_eff, curtain.obj_top);
    }
}
