/*
 * Builds the effects layer and the pool from which flying rewards are taken. The pool knows two
 * templates, the small flying icon and the large reputation badge, and is itself the layer's
 * child.
 */
namespace Leasehold.Content;

/// <summary>The rewards that fly over the interface.</summary>
static class FlyEffects
{
    public static EffectUIM Create()
    {
        // The badge template is set first because the next line reads it back to give it to the
        // pool.
        var effects = new EffectUIM { pre_bigShengWangFly = new("EffItem_BigShengWangFly", BigBadge) };
        effects._spawnPool = new SpawnPool(new Template<EffItem_moneyFly>(EffectUIM.ItemTemplate, Item), effects.pre_bigShengWangFly);
        return effects.Named("Effects").Filling().OnLayer(Layer.Effects).Holding(effects._spawnPool);
    }

    static EffItem_moneyFly Item()
    {
        // All three icons are built into one item, so a pooled item can serve any reward. The
        // order counts: 0 is money, 1 is gems and 2 is reputation.
        var item = new EffItem_moneyFly
        {
            obj_imageType = [.. new[] { Icons.Money, Icons.Gem, Icons.Reputation }.Select(icon => Kit.Icon(icon, 84).Node)],
        };
        return item.Holding(item.obj_imageType);
    }

    static EffItem_BigShengWangFly BigBadge()
    {
        var effect = new EffItem_BigShengWangFly { im_bg = Kit.Scrim(0).Catching(false) };
        // Starts hidden, and is created before the target because the target takes it as its last
        // look.
        effect.obj_effEnd = Kit.Icon(Icons.Sparkle, 320).Tinted(Palette.Butter).With(new Flash()).Hidden().Node;
        effect.tf_target = Kit.Group("target").Looks(Kit.Icon(Icons.Rays, 760).Tinted(Palette.Gold), Kit.Icon(Icons.Reputation, 240), effect.obj_effEnd);
        return effect.Holding(effect.im_bg, effect.tf_target);
    }
}
