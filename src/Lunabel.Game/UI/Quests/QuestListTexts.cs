namespace Lunabel.Game.UI.Quests;

/// <param name="NothingKey">The answer to claiming all when nothing is due.</param>
public sealed record QuestListTexts(string BubbleKey, string ClaimAllKey, string NothingKey);
