namespace Leasehold.Game;

/// <summary>How a company's logo, stars and progress are drawn, wherever they appear.</summary>
public static class CompanyDisplay
{
    /// <summary>The name of a company level's badge sprite.</summary>
    public static string Badge(int level) => $"gsbq_{level}";

    /// <summary>Shows the first <paramref name="starMax"/> slots. Child 0 of a slot is its filled star.</summary>
    public static void ShowStars(Node slots, int filled, int starMax)
    {
        for (var i = 0; i < slots.Children.Count; i++)
        {
            slots.Children[i].SetActive(i < starMax);
            slots.Children[i].Children[0].SetActive(i < filled);
        }
    }

    /// <summary>The share of the next star's experience that is earned; 1 at the top star.</summary>
    public static float StarProgress(CompanyNew company, CompanyBeanLv progress) =>
        progress.iStar < company.allStarUpLvExp.Length ? (float)progress.iExp / company.allStarUpLvExp[progress.iStar] : 1;

    public static void ShowProgress(Image bar, MyText percent, float share)
    {
        bar.FillAmount = share;
        percent.Text = $"{(int)(bar.FillAmount * 100)}%";
    }
}
