namespace Leasehold.Game;

/// <summary>A reward tile of <see cref="UIGetItem2"/>.</summary>
public sealed class UIItem : RewardPanel<UIItem_View>
{
    public override bool IsPooled => false;
}
