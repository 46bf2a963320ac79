namespace Leasehold.Game;

/// <summary>What a company's unlock condition asks for.</summary>
public enum CompanyUnlockKind
{
    Building,
    TopStarCompany,
    Car,
    House,
}
