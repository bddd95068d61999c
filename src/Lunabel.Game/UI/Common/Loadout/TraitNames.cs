/*
 * Turns a trait into its icon, title and explanation, and a refusal into a gate with its reason.
 * The table of rows is indexed by the numeric value of the trait, so its order must match the
 * enum: the trait numbered 2 takes the third row. Each row turns the effect value into the numbers
 * of the text; the first caps one at 100, so 130 gives 100 and 130.
 */
using Lunabel.Core.Stats.Growth;
using static Lunabel.Core.Battle.SpellEffects;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>The words and pictures of the spell traits.</summary>
internal static class TraitNames
{
    // A row for each trait: the word in its keys, and the numbers that its explanation states for an effect value.
    private static readonly (string Word, Func<double, double[]> Numbers)[] Rows =
    [
        ("매직써클1", value => [Math.Min(value, 100), value]),
        ("매직써클2", value => [value, value * CircleOnBoss]),
        ("플레임샤드1", value => [value * ShardDamage, value * ShardPerPierced]),
        ("플레임샤드2", value => [value, ShardMarkSeconds]),
        ("헬파이어1", value => [value * FireArea]),
        ("헬파이어2", value => [value, FireMarkSeconds]),
        ("엔젤레이1", value => [value * RayReach, value * RayDamage]),
        ("엔젤레이2", value => [value, RayMarkSeconds]),
        ("썬더스톰1", value => [Math.Round(value * StormLeast, 2), Math.Round(value * StormMost, 2)]),
        ("썬더스톰2", value => [value * StormChargeChance, value, value * StormOnBoss, StormStrikes]),
    ];

    /// <summary>
    /// None has no entry, and looking it up would throw; a new kind of refusal needs a row here.
    /// </summary>
    private static readonly Dictionary<TraitRefusal, string> RefusalKeys = new()
    {
        [TraitRefusal.SiblingChosen] = "PopUI/마법_특성못올림",
        [TraitRefusal.AtMaxLevel] = "PopUI/마법_특성더이상못올림",
        [TraitRefusal.AlreadyBegun] = "PopUI/마법_특성열번못올림",
        [TraitRefusal.TooFewPoints] = "PopUI/마법_특성포인트부족",
        [TraitRefusal.TooFewRubies] = "PopUI/소환_루비부족",
        [TraitRefusal.NothingSpent] = "PopUI/마법_특성포인트미사용",
    };

    extension(SpellTrait trait)
    {
        public string Icon => trait.Level.Name;

        public string Title => T($"PopUI/마법_{Rows[(int)trait].Word}");

        public string ExplanationAt(int level) =>
            Figures.Text($"PopUI/마법_{Rows[(int)trait].Word}_설명", Rows[(int)trait].Numbers(SpellTraits.Value(trait, level)));
    }

    /// <summary>
    /// Both callbacks ask for the refusal anew, so the gate follows levels and points as they
    /// change.
    /// </summary>
    public static Gate GateOf(Func<TraitRefusal> refusal) => new(() => refusal() == TraitRefusal.None, () => T(RefusalKeys[refusal()]));
}
