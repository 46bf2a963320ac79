using System.Globalization;

namespace Leasehold.Game;

/// <summary>Something sold in the platform's store. The price is a text, as the store lists it.</summary>
public sealed record Product(
    string Name, string EnglishTitle, string EnglishDescription, string Title, string Description, string Dollars)
{
    const string IdPrefix = "pq_tovr830174626";
    const decimal YuanPerDollar = 7.85m;

    public string Id { get; } = $"{IdPrefix}.{Name}.{Dollars.Replace(".", "")}";

    public decimal Yuan => decimal.Parse(Dollars, CultureInfo.InvariantCulture) * YuanPerDollar;
}
