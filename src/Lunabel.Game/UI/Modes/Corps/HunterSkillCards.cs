/*
 * Builds one offer card for each entry of HunterSkills.All. Title, price, gate and top-level state
 * are read from the player's Data through the skill, so a card keeps no level of its own. A press
 * runs Buy, where the skill's Train decides whether a level is gained; feedback, save and stat
 * refresh follow only then.
 */
using Lunabel.Core.Corps;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>The five hunter skills, each a ladder of levels bought with badges; amplification and pursuit wait on the others.</summary>
internal sealed class HunterSkillCards : Column
{
    /// <summary>
    /// Card looks its skill up here by index, so a skill in HunterSkills.All without an entry
    /// throws while the tab is built.
    /// </summary>
    private static readonly Dictionary<HunterSkill, string> Art = new()
    {
        [HunterSkills.Execution] = "Status_Kills",
        [HunterSkills.Toughness] = "Stat_Shield",
        [HunterSkills.Training] = "Stat_Power",
        [HunterSkills.Amplification] = "Stat_SpellPower",
        [HunterSkills.Pursuit] = "Stat_CritPower",
    };

    public HunterSkillCards() => Add(new OfferShelf(HunterSkills.All.Count, HunterSkills.All.Select(Card)) { Fills = true });

    private static OfferCard Card(HunterSkill skill)
    {
        // Declared before it is built because the press handler captures the variable; it is set
        // before Card returns.
        OfferCard? card = null;
        card = new OfferCard(new Offer(
            () => T(skill.TitleKey) + skill.Shown(skill.LevelOf(Data), Grouped).Level,
            Price(skill),
            () => Buy(skill, card!))
        {
            Art = Art[skill],
            Lines = [() => Explain(skill)],
            OwnedWhen = () => skill.IsTop(Data),
            Gate = new(
                () => skill.Ready(Data),
                () => skill.Condition(skill.LevelOf(Data)) is { } need ? T(need.Key, need.Values) : T("PopUI/상점_구매불가")),
        })
        {
        };
        return card;
    }

    private static OfferPrice Price(HunterSkill skill) =>
        OfferPrice.Of(() => skill.PriceOf(Data));

    /// <summary>The value that the next level brings, or the step from this level to the next; training states it twice.</summary>
    private static string Explain(HunterSkill skill)
    {
        string value = skill.Shown(skill.LevelOf(Data), Grouped).Value;
        return T(skill.ExplainKey, value, value);
    }

    private static void Buy(HunterSkill skill, OfferCard card)
    {
        // Only tells why a skill is not ready; the purchase itself hangs on Train below.
        if (!skill.IsTop(Data) && !skill.Ready(Data) && skill.Unready(Data) is { } refusal)
            Toast(T(refusal.Key, refusal.Values));
        if (!skill.Train(Data))
            return;

        Toast(T("PopUI/상점_기술구매"));
        Play(UiSound.Buy);
        card.Flash.Small();
        // Saved at each level bought, unlike crystals and grows, which only request a save.
        Data.DataSave(SaveType.Grant);
        if (skill.RaisesStats)
            Data.StatusSetting();
    }
}
