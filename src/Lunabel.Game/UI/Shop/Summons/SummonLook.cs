namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>The words and pictures of one kind of summon.</summary>
/// <param name="QuestStep">The main-quest step that asks for it.</param>
/// <param name="Showpieces">The numbers of the three items on its altar, from left to right.</param>
internal sealed record SummonLook(string TabKey, string LevelKey, string HelpKey, int QuestStep, int[] Showpieces);
