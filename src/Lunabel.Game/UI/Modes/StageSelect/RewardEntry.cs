namespace Lunabel.Game.UI.Modes.StageSelect;

/// <param name="Detail">An amount, or what the player needs before it falls; may be empty.</param>
public sealed record RewardEntry(string Icon, string Name, string Detail = "");
