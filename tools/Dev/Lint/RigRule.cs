namespace Leasehold.Dev;

/// <summary>Every rig can be read, and every sprite that one of its skins can show exists.</summary>
sealed class RigRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game) =>
        from rig in RigModel.Names
        from sprite in RigModel.Get(rig).SpriteNames()
        where Sprites.Find(sprite) is null
        select $"The rig {rig} shows the sprite {sprite}, which does not exist";
}
