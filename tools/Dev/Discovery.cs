namespace Leasehold.Dev;

/// <summary>Finds this tool's gallery pages, lint rules and commands, so that adding one means adding one file.</summary>
static class Discovery
{
    /// <param name="only">A part of the names wanted, or null for all.</param>
    public static List<T> All<T>(string? only = null)
    {
        List<T> found = [.. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Where(type => type.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!)];
        return found.Count > 0 ? found : throw new DriverException($"No {typeof(T).Name} is named like '{only}'.");
    }
}
