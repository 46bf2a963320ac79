namespace Leasehold.Game;

/// <summary>The addresses of the game's web pages. They are settings; one that is not set opens nothing.</summary>
public static class WebPages
{
    public static string? PrivacyPolicy { get; set; }

    public static string? TermsOfUse { get; set; }

    public static void Open(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            App.OpenLink(address);
    }
}
