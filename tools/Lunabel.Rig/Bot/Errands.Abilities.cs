using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Controls;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the growth screen's ability presets.</summary>
internal sealed partial class Errands
{
    /// <summary>A line counts as good enough once its value comes this near the best that its grade rolls.</summary>
    private const double GoodShareOfBest = 0.8;

    /// <summary>
    /// Rerolls that the points and stones must pay for before she starts raising a weak line. A reroll brings the line back of
    /// the kind and higher about once in thirty, so with these she stops halfway, one line short, about once in a hundred.
    /// </summary>
    private const int RerollsInHand = 150;

    /// <summary>The value that the weakest line had when she began to raise it; 0 while she is raising none.</summary>
    private double _lineToBeat;

    /// <summary>
    /// Rerolls the ability preset until it reaches the grade or the points and stones run out, and claims the rubies of each grade
    /// that it reaches; the first roll is a slide.
    /// </summary>
    public void RollAbility(int preset, int grade) =>
        Visit(Menu.Grow, when: new AbilityPreset(Data, preset).IsOpen && (CanRoll(preset, grade) || HasAbilityGift(preset)), errand: () =>
        {
            Tap(AbilityTab);
            Tap(Invariant($"Preset{preset}"));
            for (int roll = 0; roll < MostRerolls && CanRoll(preset, grade); roll++)
            {
                if (Data.Ability_Grade[preset] == 0)
                    driver.Slide(driver.Find<SlideToConfirm>()).Wait(GlanceSeconds);
                else
                    Tap("Reroll");
            }

            for (int press = 0; press < MostPresses && HasAbilityGift(preset); press++)
                Tap("Gift");
        });

    /// <summary>
    /// Wears a legendary preset and rerolls it, its lines of the kind locked, until all three are of that kind or the points and
    /// stones run out. Once all three are, the points that pile up raise the weakest: the two others locked, it is rerolled until
    /// it comes back of the kind and higher than it was, while it is short of <see cref="GoodShareOfBest"/> of its best and the
    /// points and stones pay for <see cref="RerollsInHand"/> rerolls. A reroll always changes a line's kind, so the old value is
    /// gone at the first: the value to beat is kept until a line beats it, over as many visits as the points take. The page frees
    /// the locks whenever it opens, so they are pressed again on each visit.
    /// </summary>
    public void TuneAbility(int preset, int kind) =>
        Visit(
            Menu.Grow,
            when: Data.AbilitySlot != preset || CanTune(preset, kind, [.. Strongest(preset, kind, [])], FloorNow(preset, kind)),
            errand: () =>
            {
                Tap(AbilityTab);
                Tap(Invariant($"Preset{preset}"));
                _lineToBeat = FloorNow(preset, kind);
                var locked = new HashSet<int>();
                for (int roll = 0; roll < MostRerolls && CanTune(preset, kind, locked, _lineToBeat); roll++)
                {
                    foreach (int line in Strongest(preset, kind, locked).ToList())
                    {
                        Tap(Invariant($"LineLock{line}"));
                        locked.Add(line);
                    }

                    if (!CanTune(preset, kind, locked, _lineToBeat))
                        break;
                    driver.Slide(driver.Find<SlideToConfirm>()).Wait(GlanceSeconds);
                }

                bool beaten = LinesOf(preset, kind).Count == AbilityPresets.Lines
                    && Enumerable.Range(1, AbilityPresets.Lines).Except(locked).All(line => ValueOf(preset, line) > _lineToBeat);
                if (beaten)
                    _lineToBeat = 0;
            });

    /// <summary>The value to beat of a raise begun on an earlier visit, or else of one that is worth beginning now.</summary>
    private double FloorNow(int preset, int kind) => _lineToBeat > 0 ? _lineToBeat : FloorOf(preset, kind);

    private bool CanRoll(int preset, int grade) => Data.Ability_Grade[preset] < grade && CanReroll(preset);

    private List<int> LinesOf(int preset, int kind) =>
        [.. Enumerable.Range(1, AbilityPresets.Lines).Where(line => new AbilityPreset(Data, preset).Kind(line) == kind)];

    /// <summary>The lines of the kind that are still to be locked, the highest first, leaving one line free.</summary>
    private IEnumerable<int> Strongest(int preset, int kind, HashSet<int> locked) => LinesOf(preset, kind).Except(locked)
        .OrderByDescending(line => ValueOf(preset, line)).Take(AbilityPresets.Lines - 1 - locked.Count);

    private float ValueOf(int preset, int line) => new AbilityPreset(Data, preset).Value(line);

    /// <summary>
    /// The value that a line of the kind must pass when all three are of it and the weakest is worth raising; 0 while fewer are,
    /// or none is.
    /// </summary>
    private double FloorOf(int preset, int kind)
    {
        var chosen = new AbilityPreset(Data, preset);
        var lines = LinesOf(preset, kind);
        if (lines.Count < AbilityPresets.Lines || !chosen.IsLegendary)
            return 0;

        int weakest = lines.MinBy(line => ValueOf(preset, line) / AbilityRanges.Best(kind, chosen.Grade, firstLine: line == 1));
        double best = AbilityRanges.Best(kind, chosen.Grade, firstLine: weakest == 1);
        var price = RerollPrice.Of(chosen.Grade, AbilityPresets.KindsAndValues, AbilityPresets.Lines - 1);
        // The magic stones that her own transcendence takes are kept for it.
        bool inHand = Data.AbilityPoint >= (double)price.Points * RerollsInHand
            && Data.MagicStone >= ((double)price.Second * RerollsInHand) + Data.ChrTrans_UpCost2;
        return inHand && ValueOf(preset, weakest) < best * GoodShareOfBest ? ValueOf(preset, weakest) : 0;
    }

    /// <summary>
    /// Whether a reroll with these lines locked can still bring a line of the kind, or one above the floor, and is paid for.
    /// </summary>
    private bool CanTune(int preset, int kind, HashSet<int> locked, double floor) =>
        new AbilityPreset(Data, preset) is { IsLegendary: true, IsLocked: false } chosen
        && locked.Count < AbilityPresets.Lines
        && Enumerable.Range(1, AbilityPresets.Lines)
            .Except(locked)
            .Any(line => chosen.Kind(line) != kind || (floor > 0 && chosen.Value(line) <= floor))
        && RerollPrice.Of(chosen.Grade, AbilityPresets.KindsAndValues, locked.Count).In(AbilityPresets.KindsAndValues).CanPay(Data);

    private bool HasAbilityGift(int preset) => new AbilityPreset(Data, preset).CanClaimGift;

    private bool CanReroll(int preset) =>
        RerollPrice.Of(Data.Ability_Grade[preset], AbilityPresets.KindsAndValues, lockedLines: 0)
            .In(AbilityPresets.KindsAndValues)
            .CanPay(Data);
}
