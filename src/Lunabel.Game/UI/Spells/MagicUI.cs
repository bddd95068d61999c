/*
 * Assembles the spell screen as five tabs in one frame, each building its page through a factory.
 * Spells and passives share SkillPage and differ only in the list they are given. The other three
 * tabs stand behind gates that read Data, and a gate's refusal text names the same threshold that
 * its condition tests.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Spells.Looks;
using Lunabel.Game.UI.Spells.Skills;

namespace Lunabel.Game.UI.Spells;

/// <summary>The spell screen: spells, passives, the trait tree, the magic core and the spells' appearances.</summary>
public sealed class MagicUI : Screen
{
    /// <summary>The main-quest step that asks for the trait points to be spent.</summary>
    public const int TraitStep = 94;

    public MagicUI()
    {
        // The gate of the looks tab takes the smallest entry of AncDeepRead, so a single entry
        // short of the mastery keeps the tab shut.
        var tabs = new TabView(
            SkillTab("PopUI/마법_액티브", Data.MagicData),
            SkillTab("PopUI/마법_패시브", Data.PassiveData),
            new Tab("PopUI/마법_특성", () => new TraitPage())
            {
                Gate = new Gate(() => new TraitTree(Data).IsOpen, () => T("PopUI/마법_마법특성이용불가능", FirstTraitTrans)),
                Balances = [Currency.TransMagicPoint, Currency.Ruby],
                Help = () => Help.Info(TraitHelp),
                HintWhen = () => Data.MainQuestAsks(TraitStep),
            },
            new Tab("PopUI/마법_마법코어", () => new CorePage())
            {
                Gate = new Gate(() => Data.TotalMagicLevel >= MagicCore.OpeningSpellLevels, CoreRefusal),
                Balances = [Currency.MagicStone],
                Help = () => Help.Info(CoreHelp),
            },
            new Tab("PopUI/마법_마법외형", () => new LookPage())
            {
                Gate = new Gate(
                    () => Data.AncDeepRead.Min() >= AncientBook.DeepReadingMastery,
                    () => T("PopUI/마법_마법외형불가", AncientBook.DeepReadingMastery)),
            });
        Add(new Frame("PopUI/마법_마법") { Icon = "Menu_Spell", FullSize = true, Body = tabs });
    }

    /// <summary>
    /// One past the last transcendence that gives no point: if that were 4, the texts would name 5.
    /// </summary>
    private static int FirstTraitTrans => CharacterSteps.LastTransWithoutTraitPoint + 1;

    /// <summary>
    /// The dot looks at this tab's own list only, so an upgradable passive does not mark the
    /// spells.
    /// </summary>
    private static Tab SkillTab(string captionKey, IReadOnlyList<SkillRecord> skills) =>
        new(captionKey, () => new SkillPage(skills)) { DotWhen = () => skills.Any(skill => skill.CanUpgrade) };

    /// <summary>
    /// The values fill the text by position, so their order must follow the text's. Shares are
    /// fractions and are shown as percentages, 0.5 as 50.
    /// </summary>
    private static string TraitHelp() => T(
        "PopUI/마법_특성설명",
        FirstTraitTrans,
        SpellTraits.MaxLevel,
        TraitTree.FullCost[0].Amount,
        TraitTree.ResetCost[0].Amount,
        SpellEffects.CircleShotShare * 100,
        SpellEffects.StormShotShare * 100);

    private static string CoreRefusal() => T("PopUI/마법_마법코어불가", Grouped(Data.TotalMagicLevel), Grouped(MagicCore.OpeningSpellLevels));

    private static string CoreHelp() => T(
        "PopUI/마법_마법코어도움말",
        Grouped(MagicCore.OpeningSpellLevels),
        Grouped(MagicCore.SpellLevelsPerLevel),
        MagicCore.CapPerLimitBreak,
        MagicCore.LevelsPerBuffStep,
        MagicCore.UpgradeChancePerBuffStep);
}
