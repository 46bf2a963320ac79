namespace Leasehold.Game;

/// <summary>Something out of a box: cards of the assistant <c>Id</c>, or keys of the star type <c>Id</c>.</summary>
public readonly record struct BoxAward(int Kind, int Id, int Count)
{
    public const int Cards = 0, Keys = 1;

    /// <summary>Null for keys.</summary>
    public ZhuLiData? Assistant => Kind == Cards ? OfficeData.Instance.GetZhuLiData(Id) : null;

    /// <summary>The assistants of a star type that can be drawn in the current building.</summary>
    public static List<ZhuLiData> Pool(int starType) =>
        OfficeData.Instance.GetShowZhuLi(starType, OfficeData.Instance.GetMapUnlock(GameBeanRes.Instance.GetMapID()).zhuLiCardNum);

    /// <summary>Adds up like awards, in the order in which each first came.</summary>
    public static List<BoxAward> Summarise(IEnumerable<BoxAward> awards) =>
        [.. awards.GroupBy(award => (award.Kind, award.Id), (key, like) => new BoxAward(key.Kind, key.Id, like.Sum(award => award.Count)))];
}
