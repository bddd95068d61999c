namespace Lunabel.Core.Chaos;

/// <summary>One of the boss's four slots of enhancements.</summary>
public sealed record ChaosSlot(IReadOnlyList<ChaosEnhancement> Entries);
