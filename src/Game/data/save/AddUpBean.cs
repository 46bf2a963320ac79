namespace Leasehold.Game;

/// <summary>Running totals. None is kept yet, so it is saved as an empty object.</summary>
public sealed class AddUpBean;
