/*
 * Lays out a slot for each of three skill cards, with count and showing both read from the battle
 * mode's CardTime.
 */
using Lunabel.Game.Battle;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>The skill cards in play, each with its seconds left.</summary>
public sealed class SkillCardIcons(Game_MG battle) : Row(
    Icon(battle, SkillCard.Concentration, "Stat_Accuracy"),
    Icon(battle, SkillCard.Shield, "Stat_Shield"),
    Icon(battle, SkillCard.Execution, "Status_Kills"))
{
    /// <summary>
    /// A slot hides once its card's time falls below 1, so no zero is shown.
    /// </summary>
    private static ItemSlot Icon(Game_MG battle, SkillCard card, string art) => new(() => art)
    {
        Side = 48,
        Count = Binding.OnChange(() => battle.Mode.CardTime(card), seconds => Grouped(seconds)),
        VisibleWhen = () => battle.Mode.CardTime(card) >= 1,
    };
}
