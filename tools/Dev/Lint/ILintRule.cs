namespace Leasehold.Dev;

/// <summary>A rule that the content must obey. Each rule gets a new game of its own, at its first frame.</summary>
interface ILintRule
{
    /// <summary>One line for each fault, saying where it is.</summary>
    IEnumerable<string> Check(GameDriver game);
}
