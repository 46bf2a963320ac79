namespace Leasehold.Dev;

/// <summary>Something that lacks only the money.</summary>
/// <param name="Worth">What the player reckons it adds to each payment.</param>
/// <param name="IsAtHand">Whether its panel is already open.</param>
sealed record Purchase(long Price, double Worth, Action Make, bool IsAtHand = false)
{
    const double AtHandDiscount = 0.6;

    /// <summary>The payments that it takes to save up for it and then to earn it back. The least is the best buy.</summary>
    public double Burden(double income) => (Price / income + Price / Worth) * (IsAtHand ? AtHandDiscount : 1);
}
