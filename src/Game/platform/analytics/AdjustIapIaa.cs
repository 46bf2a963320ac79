namespace Leasehold.Game.Sdk;

/// <summary>A region's thresholds of revenue, as the remote setting "adjust_iaa_iap_gp" lists them.</summary>
public sealed class AdjustIapIaa
{
    public string reg = "";

    /// <summary>From adverts alone.</summary>
    public List<decimal> ad = [];

    /// <summary>From adverts and purchases together.</summary>
    public List<decimal> adiap = [];
}
