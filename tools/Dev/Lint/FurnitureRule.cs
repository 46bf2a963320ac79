namespace Leasehold.Dev;

/// <summary>Every facility's model is sound at every level, and every kind of room has its icon.</summary>
sealed class FurnitureRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game) => Furniture.Library.Facilities.Values.SelectMany(FacilityModelRules.Flaws)
        .Concat(from type in Enum.GetValues<RoomType>()
                where Sprites.Find($"room_{(int)type}") is null
                select $"The room type {type} has no icon");
}
