namespace Lunabel.Game.UI.Common.Offers;

/// <summary>After so many repeats of a hold, a buy every so many fixed steps.</summary>
public sealed record HoldSpeedUp(int AfterRepeats, int Every);
