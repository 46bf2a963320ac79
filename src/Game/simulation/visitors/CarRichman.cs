namespace Leasehold.Game;

/// <summary>The rich visitor's car. It drives just as the bus does.</summary>
public sealed class CarRichman : CarBase;
