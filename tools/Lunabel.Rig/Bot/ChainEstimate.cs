using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Save;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Quests;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>What one day of play brought on average, as the bot measured it.</summary>
public readonly record struct DailyRates(
    double Stages,
    double TransStones,
    double MagicStones,
    double DungeonRuns,
    double EtherCrystals = 0);

/// <summary>
/// A step of the estimate: the day on which it is done and her stage then, the days it took, and its price; one that is not priced
/// is counted as done at once.
/// </summary>
public readonly record struct StepEstimate(
    int Number, int Day, int Stage, int Days, double TransStones, double MagicStones, bool IsPriced = true);

/// <summary>
/// How long the rest of the main quest takes a player who goes on as the bot did, day after day, priced by the game's own functions.
/// </summary>
/// <remarks>
/// The model, so that every estimate is made alike:
/// <list type="bullet">
/// <item>
/// She climbs the measured stages a day, and the dungeon's best stage keeps its share of hers. Each tuning, reading and bond, which
/// the measured days did not have, multiplies her power by 2.2 and so lifts her as far as an enemy's health grows in so many stages.
/// </item>
/// <item>
/// The transcend stones that came in a day grow as the dungeon's drop chance does at its best stage, for the dungeon pays nearly all
/// of them. The magic stones are the dungeon's runs at its best run's haul, which grows as a dungeon enemy's stones do, and the rest
/// the ladder's, which grows as a ladder enemy's do.
/// </item>
/// <item>
/// Every stone that comes in goes to the chain, and a step is done on the first day that the stones of its goal are in hand and she
/// stands on the stage that it waits for. The ether weapon's levels wait for the stage whose drops pay their crystals, as far ahead
/// of it as a day's crystals buy now, since both grow by the same factor a stage; the tuning stones, ancient pages and soul pieces
/// that the stages drop are taken as keeping up, and so is everything that the steps leave unpriced (the ether enhancements).
/// </item>
/// <item>
/// The element source's steps wait for element stones and crystals, whose drops change with every hundred stages and which the
/// spare gear is also made into; they are not priced, and are shown so rather than as taking no days.
/// </item>
/// </list>
/// </remarks>
public sealed class ChainEstimate
{
    public const int LastStep = 204;

    private const int MostDays = 365 * 1000;

    private const int BalanceEtherLevels = (EtherWeapon.MaxGrade - 1) * EtherWeapon.LevelsPerGrade + 1500;
    private const int AllTunings = Balance.MaxStage * Balance.TuningsPerStage;
    private const int AllReadings = AncientBook.MaxVolume * AncientBook.ReadingsPerVolume;

    /// <summary>The stages over which an enemy's health grows by the 2.2 times that a tuning, a reading or a bond gives her.</summary>
    private static readonly double LiftPerGrowth = Math.Log(2.2) / Math.Log(1.035f);

    private static readonly string[] UnpricedGoals = [Goals.ElementSource, "원소의근원각성"];

    private readonly Data_MG _data;
    private readonly Data_MG _probe;
    private readonly DailyRates _rates;
    private readonly (int Stage, int Dungeon) _start;
    private readonly double _dungeonMagic, _ladderMagic;
    private readonly int _etherLead;

    /// <summary>The stages that her growth in the late systems has lifted her since the start.</summary>
    private double _lift;

    public ChainEstimate(Data_MG data, DailyRates rates)
    {
        (_data, _rates) = (data, rates);
        _probe = SaveText.Check(SaveText.Write(data));
        _start = (data.MaxStage, Math.Max(data.Dungeon_MaxStage, 1));
        _dungeonMagic = Math.Min(rates.MagicStones, rates.DungeonRuns * data.Dungeon_BestMagicStone);
        _ladderMagic = rates.MagicStones - _dungeonMagic;
        _etherLead = EtherLevelsADay(rates.EtherCrystals, Progress.Of(data).EtherLevels) - (data.MaxStage - FirstStage.EtherWeapon);
    }

    /// <summary>Each step still to do, with its price and the day and stage on which it is done; then the whole.</summary>
    public IEnumerable<string> Lines()
    {
        yield return Invariant($"A day brings {_rates.Stages:F1} stages, {_rates.TransStones:F0} transcend stones, ")
            + Invariant($"{_rates.MagicStones:G3} magic ")
            + Invariant($"stones ({_dungeonMagic:G3} of them from {_rates.DungeonRuns:F0} dungeon runs) ")
            + Invariant($"and {_rates.EtherCrystals:G3} ether crystals, ")
            + Invariant($"which buy the ether levels up to {_etherLead} beyond her stage's.");
        var steps = Steps();
        foreach (var step in steps)
        {
            string days = step.IsPriced ? Invariant($"{step.Days,6} d") : "unpriced";
            yield return Invariant($"{step.Number,4} {Years(step.Day),7} y  stage {step.Stage,8:N0}  {days}  ")
                + Invariant($"trans {step.TransStones,12:N0}  magic {step.MagicStones,9:G3}  ")
                + Invariant($"{MainQuestTexts.TaskOf(MainQuest.Steps[step.Number - 1].Goal)}");
        }

        if (steps.Count == 0 || steps[^1].Number < LastStep)
        {
            yield return Invariant($"Step {(steps.Count == 0 ? _data.MainQuest_Index : steps[^1].Number + 1)}")
                + Invariant($" is not done within {MostDays / 365} years at these rates.");
            yield break;
        }

        int unpriced = steps.Count(step => !step.IsPriced);
        yield return Invariant($"The rest of the chain takes {steps[^1].Day:N0} days, {Years(steps[^1].Day)} years")
            + (unpriced == 0 ? "." : Invariant($", and the days of the {unpriced} element source steps, which are not priced."));
        yield return "The slowest steps:";
        foreach (var step in steps.Where(step => step.IsPriced).OrderByDescending(step => step.Days).Take(10))
            yield return Invariant($"{step.Number,4} {step.Days,7:N0} d  {MainQuestTexts.TaskOf(MainQuest.Steps[step.Number - 1].Goal)}");
    }

    /// <summary>The steps from the current one on, as far as they are done within the estimate's bound.</summary>
    public IReadOnlyList<StepEstimate> Steps()
    {
        var steps = new List<StepEstimate>();
        if (_rates.Stages <= 0 || _rates.TransStones <= 0 || _rates.MagicStones <= 0)
            return steps;

        var (at, day) = (Progress.Of(_data), 0);
        var (trans, magic) = (_data.TransStone, _data.MagicStone);
        _lift = 0;
        foreach (var step in MainQuest.Steps.Where(step => step.Number >= _data.MainQuest_Index && step.Number <= LastStep))
        {
            var (goal, gate) = Target(at, step.Goal);
            var (transCost, magicCost) = Price(at, goal);
            gate = Math.Max(gate, EtherStage(goal.EtherLevels));
            int began = day;
            while ((trans < transCost || magic < magicCost || StageOn(day) < gate) && day < MostDays)
            {
                day++;
                trans += TransStonesOn(day);
                magic += MagicStonesOn(day);
            }

            if (day >= MostDays)
                break;

            _lift += LiftPerGrowth * (goal.Tunings + goal.Readings + goal.Bonds - at.Tunings - at.Readings - at.Bonds);
            (trans, magic, at) = (trans - transCost, magic - magicCost, goal);
            steps.Add(new(step.Number, day, StageOn(day), day - began, transCost, magicCost, !UnpricedGoals.Contains(step.Goal.Name)));
        }

        return steps;
    }

    private static string Years(int days) => Invariant($"{days / 365.0:F1}");

    private int StageOn(int day) => _start.Stage + (int)((_rates.Stages * day) + _lift);

    /// <summary>The ether level whose crystals are what came in a day; without any, the level she stands on.</summary>
    private static int EtherLevelsADay(double crystals, int levels) => crystals <= 0
        ? levels
        : (int)(Math.Log(crystals / new EtherWeapon(1, 0).LevelCrystals.ToDouble()) / Math.Log(1.025f));

    private int DungeonOn(int day) => Math.Max((int)((long)_start.Dungeon * StageOn(day) / _start.Stage), 1);

    private double TransStonesOn(int day) => _rates.TransStones * TransRate(DungeonOn(day)) / TransRate(_start.Dungeon);

    private double MagicStonesOn(int day)
    {
        var (stage, dungeon) = (StageOn(day), DungeonOn(day));
        return (_dungeonMagic * DungeonStones(dungeon) / DungeonStones(_start.Dungeon))
            + (_ladderMagic * LadderStones(stage, dungeon) / LadderStones(_start.Stage, _start.Dungeon));
    }

    private double TransRate(int dungeon)
    {
        _probe.Dungeon_MaxStage = dungeon;
        return DungeonRules.TransDropRate(_probe);
    }

    private double DungeonStones(int dungeon)
    {
        _probe.Dungeon_MaxStage = dungeon;
        return StageDrops.DungeonMagicStone(_probe, dungeon);
    }

    private double LadderStones(int stage, int dungeon)
    {
        _probe.Dungeon_MaxStage = dungeon;
        return StageDrops.MagicStone(_probe, stage);
    }

    /// <summary>The stage whose ether crystals pay for so many ether levels.</summary>
    private int EtherStage(int etherLevels) => etherLevels <= 0 ? 0 : etherLevels + FirstStage.EtherWeapon - _etherLead;

    /// <summary>Where a goal leaves the late systems, and the stage that it waits for.</summary>
    private static (Progress Goal, int Stage) Target(Progress at, MainQuestGoal goal)
    {
        int target = goal.Target;
        int Tiered() => ((goal.Arguments[0] - 1) * AncientBook.ReadingsPerVolume) + goal.Arguments[1];
        return goal.Name switch
        {
            "에테르웨폰단계" => (at with { EtherLevels = Math.Max(at.EtherLevels, (target - 1) * EtherWeapon.LevelsPerGrade) }, 0),
            "초월" => (at with { Trans = Math.Max(at.Trans, target) }, 0),
            "각성" => (at with { Awake = Math.Max(at.Awake, target) }, 0),
            "균형" => (at with { EtherLevels = Math.Max(at.EtherLevels, BalanceEtherLevels) }, FirstStage.Balance),
            "균형단계" => (at with { Tunings = Math.Max(at.Tunings, (target - 1) * Balance.TuningsPerStage) }, 0),
            "마법서" => (at with { Tunings = Math.Max(at.Tunings, AllTunings) }, FirstStage.AncientBook),
            "마법서단계" => (at with { Readings = Math.Max(at.Readings, Tiered()) }, 0),
            "영혼결속" => (at with { Readings = Math.Max(at.Readings, AllReadings) }, FirstStage.SoulBinding),
            "영혼결속단계" => (at with { Bonds = Math.Max(at.Bonds, Tiered()) }, 0),
            _ => (at, 0),
        };
    }

    /// <summary>The transcend and magic stones from one place to the next, each level and step at its own price.</summary>
    private static (double TransStones, double MagicStones) Price(Progress from, Progress to)
    {
        double trans = 0, magic = 0;
        void Add((double Trans, double Magic) price) => (trans, magic) = (trans + price.Trans, magic + price.Magic);

        for (int level = from.EtherLevels; level < Math.Min(to.EtherLevels, EtherWeapon.MaxGrade * EtherWeapon.LevelsPerGrade); level++)
        {
            var weapon = new EtherWeapon((level / EtherWeapon.LevelsPerGrade) + 1, level % EtherWeapon.LevelsPerGrade);
            if ((weapon.Level + 1) % EtherWeapon.LevelsPerBlock == 0)
                Add((weapon.BlockTransStones, weapon.BlockMagicStones));
        }

        for (int step = from.Trans; step < to.Trans; step++)
            Add(GrowthPrices.CharacterStep(step, 0));
        for (int step = from.Awake; step < to.Awake; step++)
            Add(GrowthPrices.CharacterStep(Character.MaxTrans, step));
        for (int tuning = from.Tunings; tuning < to.Tunings; tuning++)
        {
            var (stage, within) = Math.DivRem(tuning, Balance.TuningsPerStage);
            Add((
                new Balance(stage + 1, within, 0).TuningTransStones,
                Levels(level => new Balance(stage + 1, within, level).LevelMagicStones)));
        }

        for (int reading = from.Readings; reading < to.Readings; reading++)
        {
            var (volume, within) = Math.DivRem(reading, AncientBook.ReadingsPerVolume);
            Add((
                new AncientBook(volume + 1, within, 0).ReadingTransStones,
                Levels(level => new AncientBook(volume + 1, within, level).LevelMagicStones)));
        }

        for (int bond = from.Bonds; bond < to.Bonds; bond++)
        {
            var (stage, within) = Math.DivRem(bond, SoulBinding.BondsPerStage);
            Add((
                new SoulBinding(stage + 1, within, 0).BondTransStones,
                Levels(level => new SoulBinding(stage + 1, within, level).LevelMagicStones)));
        }

        return (trans, magic);
    }

    /// <summary>The hundred levels that fill one tuning, reading or bond.</summary>
    private static double Levels(Func<int, double> price) => Enumerable.Range(0, 100).Sum(price);

    /// <summary>The late systems' counts as the steps' goals read them, from the start of each system.</summary>
    private readonly record struct Progress(int EtherLevels, int Trans, int Awake, int Tunings, int Readings, int Bonds)
    {
        public static Progress Of(Data_MG data) => new(
            data.EtherGrade < 1 ? 0 : ((data.EtherGrade - 1) * EtherWeapon.LevelsPerGrade) + data.EtherLevel,
            data.Chr_Trans,
            data.Chr_Awake,
            data.BalanceCosGrade < 1 ? 0 : Balance.Of(data).TotalTunings,
            data.AncGrade < 1 ? 0 : AncientBook.Of(data).TotalReadings,
            data.SoulGrade < 1 ? 0 : SoulBinding.Of(data).TotalBonds);
    }
}
