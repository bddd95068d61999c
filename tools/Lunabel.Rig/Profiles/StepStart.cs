using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Rig.Bot;

namespace Lunabel.Rig.Profiles;

/// <summary>
/// The late profile standing at the start of one step of the main quest, for the late steps that one account takes years to reach:
/// each late system stands where the steps before left it, on a grade just begun, the systems after it are still locked, and
/// nothing of the step itself is done. What the late steps are paid in is plentiful, every other currency short, so that she
/// spends as a player does on the step in front of her rather than on all the rest.
/// </summary>
public static class StepStart
{
    /// <summary>What every currency but the plentiful ones is set to.</summary>
    public const int Short = 1_000;

    public const int PlentifulKeys = 10_000;

    /// <summary>
    /// The stones, crystals, pages and pieces of the late systems' prices, beyond what their steps ask; the late profile's ether
    /// crystals, far more, are kept, for the weapon's last enhancements ask more than this.
    /// </summary>
    public static readonly BigNumber Plenty = BigNumber.Pow(10, 100);

    private static readonly Currency[] Plentiful =
    [
        Currency.MagicStone, Currency.TransStone, Currency.ElementStone, Currency.ElementCrystal, Currency.EtherCrystal,
        Currency.DimensionCrystal, Currency.DimensionPiece, Currency.BalanceStone, Currency.AncPaper, Currency.SoulPiece,
        Currency.AbilityPoint,
    ];

    private static readonly Currency[] Keys = [Currency.DungeonKey, Currency.DimensionKey, Currency.ExploreKey];

    /// <summary>
    /// Each late system with the goals of its steps: how it stands once a step of it is done (on the grade or tier that the step
    /// asked for, with none of the next one begun), and how it stands before its first step.
    /// </summary>
    private static readonly Track[] Tracks =
    [
        new([Goals.ElementSource, "원소의근원각성"], Locked: static data => (data.ElementGrade, data.ElementTrans) = (0, 0),
            Done: static (data, step) => (data.ElementGrade, data.ElementTrans) = step.Goal.Name == Goals.ElementSource
                ? (1, 0)
                : (0, AwakeningsTo(step.Goal.Target) * ElementGrowth.TransPerAwakening)),
        new([Goals.Transcend], Locked: static data => data.Chr_Trans = 0, Done: static (data, step) => data.Chr_Trans = step.Goal.Target),
        new([Goals.Awaken], Locked: static data => data.Chr_Awake = 0, Done: static (data, step) => data.Chr_Awake = step.Goal.Target),
        new(["에테르웨폰", "에테르웨폰단계"], Locked: static data => (data.EtherGrade, data.EtherLevel) = (0, 0),
            Done: static (data, step) => (data.EtherGrade, data.EtherLevel) = (step.Goal.Target, 0)),
        new(["에테르어빌리티단계"], Locked: static data => data.EtherAbilityUpgrade = 0,
            Done: static (data, step) => data.EtherAbilityUpgrade = step.Goal.Target),
        new(["균형", "균형단계"], Locked: static data => StandBalance(data, stage: 0),
            Done: static (data, step) => StandBalance(data, step.Goal.Target)),
        new(["마법서", "마법서단계"], Locked: static data => StandBook(data, volume: 0, readings: 0),
            Done: static (data, step) => StandBook(data, Tier(step), Levels(step))),
        new(["영혼결속", "영혼결속단계"], Locked: static data => StandSoul(data, stage: 0, bonds: 0),
            Done: static (data, step) => StandSoul(data, Tier(step), Levels(step))),
    ];

    /// <summary>The first step that an account can be made for: the element source's unlock, the first of the late systems.</summary>
    public static int FirstStep => Tracks[0].First;

    public static int LastStep => MainQuest.Steps.Count;

    /// <summary>Stands the late save at the start of the step.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The step is not one of the late ones, or the save stands past it.</exception>
    public static void Arrange(Data_MG data, int step, StepFunding funding = StepFunding.Plentiful)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(step, FirstStep);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(step, LastStep);
        foreach (var track in Tracks)
            track.StandAt(data, step);
        (data.MainQuest_Index, data.MainQuest_Rate) = (step, 0);
        if (funding == StepFunding.AsEarned)
            HoldAsEarned(data, step);
        else
            HoldPlenty(data);
        if (data.MainQuest_Check())
            throw new ArgumentOutOfRangeException(nameof(step), step, "The late profile is already past what this step asks.");
    }

    private static void HoldPlenty(Data_MG data)
    {
        foreach (var currency in Currency.All.Except([Currency.SeasonTime, Currency.AwakeStone, Currency.TransMagicPoint, .. Plentiful]))
            currency.Add(data, Short - currency.Balance(data));
        foreach (var currency in Plentiful.Where(currency => currency.Balance(data) < Plenty))
            currency.Add(data, Plenty - currency.Balance(data));
        foreach (var currency in Keys)
            currency.Add(data, PlentifulKeys - currency.Balance(data));
    }

    /// <summary>
    /// A step of the Balance's grades as a player who has just come to it holds it: the profile's Balance moved back to the grade
    /// before the step's with none of its tunings, the awakening that the main quest asked for last, and nothing put by of the
    /// currencies that the profile funds alike (the transcend and tuning stones among them); the gold, magic, spirit and element
    /// stones and ether crystals that it sets for the late stages stay, and the dungeon's best stage stands at the share of her
    /// stage that it had in the chain, which pays the transcend stones.
    /// </summary>
    private static void HoldAsEarned(Data_MG data, int step)
    {
        if (!IsBalanceStep(step))
            throw new ArgumentOutOfRangeException(nameof(step), step, "Only the Balance's grades are made as earned.");
        data.AtBalance(stage: step - FirstBalanceStep + 1);
        (data.SelectStage, data.Chr_Awake) = (data.MaxStage, AwakeningBeforeBalance);
        data.Dungeon_MaxStage = (int)(data.MaxStage * DungeonShare);
        foreach (var currency in Currency.All.Except([.. Earned, Currency.SeasonTime, Currency.TransMagicPoint]))
            currency.Add(data, -currency.Balance(data));
    }

    public const int FirstBalanceStep = 146, LastBalanceStep = 164;

    private const int AwakeningBeforeBalance = 17;

    public static bool IsBalanceStep(int step) => step is >= FirstBalanceStep and <= LastBalanceStep;

    private static readonly Currency[] Earned =
        [Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.EtherCrystal, Currency.ElementStone];

    /// <summary>The share of her stage that the dungeon's best stage had in the chain.</summary>
    private const double DungeonShare = 0.095;

    /// <summary>The awakenings that first reach so many; each brings the same, of which the steps' figures need not be multiples.</summary>
    private static int AwakeningsTo(int trans) => (trans + ElementGrowth.TransPerAwakening - 1) / ElementGrowth.TransPerAwakening;

    private static int Tier(MainQuestStep step) => step.Goal.Arguments[0];

    private static int Levels(MainQuestStep step) => step.Goal.Arguments is [_, var level] ? level : 0;

    /// <summary>On the first tuning of the stage, every tuning before on the side of order.</summary>
    private static void StandBalance(Data_MG data, int stage)
    {
        (data.BalanceCosGrade, data.BalanceGrade, data.BalanceLevel) = (stage, 0, 0);
        (data.BalanceOrder, data.BalanceChaos) = (Math.Max(stage - 1, 0) * Balance.TuningsPerStage, 0);
        if (stage == 0)
            data.BalanceAbilityGrade = 0;
    }

    /// <summary>The volumes read before are analysed in full, the rest not at all.</summary>
    private static void StandBook(Data_MG data, int volume, int readings)
    {
        (data.AncGrade, data.AncReaded, data.AncReading) = (volume, readings, 0);
        for (int each = 1; each <= data.AncDeepRead.Count; each++)
            data.AncDeepRead[each] = each < volume ? AncientBook.DeepReadingMastery : 0;
    }

    private static void StandSoul(Data_MG data, int stage, int bonds)
    {
        (data.SoulGrade, data.SoulLink, data.SoulLinking) = (stage, bonds, 0);
        data.SoulWeapone.Fill(0);
    }

    private sealed record Track(string[] Names, Action<Data_MG> Locked, Action<Data_MG, MainQuestStep> Done)
    {
        private MainQuestStep[] Steps { get; } = [.. MainQuest.Steps.Where(step => Names.Contains(step.Goal.Name))];

        public int First => Steps[0].Number;

        /// <summary>Past its last step and the one after, the system is left as the late profile holds it.</summary>
        public void StandAt(Data_MG data, int step)
        {
            if (step <= First)
                Locked(data);
            else if (step <= Steps[^1].Number + 1)
                Done(data, Steps.Last(done => done.Number < step));
        }
    }
}

/// <summary>What an account made for a late step holds.</summary>
public enum StepFunding
{
    /// <summary>What the late steps are paid in is plentiful, so that the step shows its clicks.</summary>
    Plentiful,

    /// <summary>Only what the late stages bring, so that a step of the Balance's grades shows how long it takes to pay for.</summary>
    AsEarned,
}
