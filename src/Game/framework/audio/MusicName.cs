namespace Leasehold.Game;

/// <summary>The music of each building, in order of building id.</summary>
public enum MusicName
{
    map1,
    map2,
    map3,
}
