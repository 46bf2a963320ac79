using System.Reflection;
using System.Runtime.Loader;

namespace Leasehold.Dev;

/// <summary>A private copy of the game's assemblies, and so of all their statics. Libraries stay shared.</summary>
sealed class GameContext() : AssemblyLoadContext("Fresh game")
{
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Leasehold.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
            : null;
}
