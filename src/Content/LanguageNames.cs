namespace Leasehold.Content;

/// <summary>The languages as a command line names them.</summary>
public static class LanguageNames
{
    /// <summary>The language of that name, in any letter case; "Chinese" is the simplified one.</summary>
    public static MyLanguage? Find(string? name) =>
        Matches(name, "Chinese")
            ? MyLanguage.ChineseSimplified
            : Enum.GetValues<MyLanguage>().Cast<MyLanguage?>().FirstOrDefault(each => Matches(name, $"{each}"));

    public static string Complaint(string name) =>
        $"There is no language '{name}'. Choose from: {string.Join(", ", Enum.GetNames<MyLanguage>())}.";

    static bool Matches(string? given, string name) => name.Equals(given, StringComparison.OrdinalIgnoreCase);
}
