namespace Lunabel.Core.Battle.Modes;

/// <summary>What a skip of explore runs brought: unstable eternal crystals and artifact copies.</summary>
public readonly record struct ExploreHaul(int Crystals, int Artifacts);
