/*
 * Sends pooled reward items from a start point to an end point and runs the caller's callback
 * about when they arrive. The small money, gem and reputation flights share one sequence and
 * differ only in image, count and sound. The big badge is spawned alone and is handed the callback
 * itself. Callers can reach the component through the static Instance, which is set on creation.
 */
namespace Leasehold.Game;

/// <summary>Makes the rewards that fly to the HUD's counters.</summary>
public sealed class EffectUIM : Component
{
    public const string ItemTemplate = "EffectItem_itemFly";

    const int Coins = 10, MostGems = 5;

    public static EffectUIM Instance = null!;

    public Template<EffItem_BigShengWangFly> pre_bigShengWangFly = null!;
    public SpawnPool _spawnPool = null!;

    public void CreateEffectMoneyFly(Vector2 startPos, Vector2 endPos, Action? callBack) =>
        StartSequence(IECreateEffectMoneyFly(FlyKind.Money, Coins, startPos, endPos, true, callBack));

    /// <summary>
    /// Caps the items, not the reward: 3 gems fly as 3, 5000 as 5. The minimum is taken as a long
    /// before the cast, so a huge amount cannot overflow the int.
    /// </summary>
    public void CreateEffectGemFly(long gemNum, Vector2 startPos, Vector2 endPos, bool playStartSound, Action? callBack) =>
        StartSequence(IECreateEffectMoneyFly(FlyKind.Gem, (int)Math.Min(gemNum, MostGems), startPos, endPos, playStartSound, callBack));

    /// <summary>Flies one small reputation badge.</summary>
    public void CreateEffectShengWangFly(Vector2 startPos, Vector2 endPos, Action? callBack) =>
        StartSequence(IECreateEffectMoneyFly(FlyKind.Reputation, 1, startPos, endPos, true, callBack));

    /// <summary>Flies the big reputation badge.</summary>
    public void CreateEffectBigShengWangFly(Vector2 startPos, Vector2 endPos, Action? callBack)
    {
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
        _spawnPool.Spawn(pre_bigShengWangFly.Name, Node).Filling().Require<EffItem_BigShengWangFly>().Init(_spawnPool, startPos, endPos, callBack);
    }

    protected override void OnCreate() => Instance = this;

    IEnumerator<Wait> IECreateEffectMoneyFly(FlyKind kind, int count, Vector2 start, Vector2 end, bool playStartSound, Action? callBack)
    {
        // Counting from 1 lengthens each item's drift by another 0.04 seconds, so they leave one
        // after another.
        for (var index = 1; index <= count; index++)
            _spawnPool.Spawn(ItemTemplate, Node).Require<EffItem_moneyFly>().Init(kind, _spawnPool, start, end, index);
        if (playStartSound)
            AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
        // A fixed wait, not tied to the items: the first lands after 0.64 + 0.5 = 1.14 seconds,
        // the tenth after 1.5.
        yield return Wait.Seconds(1);
        callBack?.Invoke();
    }
}
