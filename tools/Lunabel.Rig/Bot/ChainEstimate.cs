using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Save;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Quests;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>
/// How long the rest of the main quest takes a player who goes on as the bot did, day after day, priced by the game's own functions.
/// </summary>
/// <remarks>
/// The model, so that every estimate is made alike:
/// <list type="bullet">
/// <item>
/// She stands where her power meets the health of the stage's enemies, which grows 1.035 times a stage (their defence and the
/// growth of their base health with the stage weigh nothing beside it). What buys her power outside the late systems is sold at
/// prices that grow by a factor a level, from drops that grow by a factor a stage, so that climb keeps a steady pace: a straight
/// line at the stages a day of the days played, less what the late systems' growth lifted her in them, since the estimate adds
/// that growth itself as it buys it, and a week's stages a day swing with the days a grade or an awakening comes on. Where that
/// growth lifted her further than she climbed, she has not yet caught up with it, and the week's climb is taken as it stands. A
/// rate given replaces it.
/// </item>
/// <item>
/// The late systems add to that what the measured days did not have: each tuning, reading and bond multiplies her power by 2.2, her
/// transcendence by 1.15 a step and her awakening by 2, the element source and the ether weapon by what their power bonuses grow,
/// the weapon's abilities from grade 22 on by theirs at their levels and enhancements, and each endless level of the balance and
/// the book by 1.001, and so lifts her as far as an enemy's health grows in so many stages. Once the chain's last awakening is
/// done, she may spend the stones that a step does not wait for on further awakenings, as far as her equipment opens them; that
/// brings the soul's stage nearer, but the soul's bonds then wait for the transcend stones, so the chain keeps them, and the
/// estimate tells the other way apart.
/// </item>
/// <item>
/// The transcend stones that came in a day grow as the dungeon's drop chance does at its best stage, for the dungeon pays nearly all
/// of them; the ether weapon's fifteenth grade raises that chance by up to 18 percent as its levels come. A step's gold box keys
/// open a bonus box of 800 dungeon keys, whose runs come with the step rather than with the day: the boxes opened in the days
/// played are taken out of their rate, at its stones a run, and each step done brings its own box. The magic stones are the
/// dungeon's runs at its best run's haul, which grows as a dungeon enemy's stones do, and the rest the ladder's, which grows as a
/// ladder enemy's do. The dimension crystals that her awakenings take come as the measured days brought them, from the ladder's
/// rare soldiers and the passes.
/// </item>
/// <item>
/// The ladder's magic stones tell her kills, as the away reward counts them (a rusher's drop from a fifth of the kills; where the
/// dungeon's runs account for all the magic stones, her best stage's time and its fifteen kills do), and the kills the element
/// stones and crystals at each stage by the ladder's chances and amounts: element stones from every kill, the crystals in place of
/// the orbs and robes of a third and a quarter of them and of each stage's boss, in the share that the stage gives them, whether or
/// not the source is open, and the stones once it is. What the measured days brought of either is the least that a day brings;
/// the spare copies of the last orb and robe are crystals in hand. The same kills drop the tuning stones, pages and soul pieces
/// once their system is open and she stands past its first stage: from a tanker's and a shooter's roll, and five times over from
/// each stage's boss.
/// </item>
/// <item>
/// Every stone that comes in goes to the chain, and a step is done on the first day that the stones of its goal are in hand and she
/// stands on the stage that it waits for; what opens the balance, the book and the soul (the grades of the system before) is
/// bought as soon as it is paid for, and the balance's and the book's endless levels then take their stones while she climbs to the
/// next one's stage. The ether weapon's levels, and its abilities' enhancements, wait for the stage whose drops pay their
/// crystals, as far ahead of it as a day's crystals buy now (or, before any came in, as the kills drop on its first stage), since
/// both grow by the same factor a stage; the dimension pieces of the enhancements are taken as keeping up. She buys the weapon's
/// levels so far whatever step she is on, each block with the stones beyond what the step keeps, as the bot spends its ether
/// crystals at once, and each level lifts her as she buys it, not once its step is done.
/// </item>
/// </list>
/// </remarks>
public sealed partial class ChainEstimate
{
    public const int LastStep = 204;

    private const int MostDays = 365 * 1000;
    private const double SecondsADay = 86_400;

    private const int BalanceEtherLevels = (EtherWeapon.MaxGrade - 1) * EtherWeapon.LevelsPerGrade + 1500;
    private const int AllTunings = Balance.MaxStage * Balance.TuningsPerStage;
    private const int AllReadings = AncientBook.MaxVolume * AncientBook.ReadingsPerVolume;
    private const int ElementTransPerAwakening = 3;
    private const int Souls = 3;
    private const int DimensionCrystalsPerAwakening = 40;

    /// <summary>The awakening that the chain's last awakening step asks for.</summary>
    private static readonly int LastAwakening = MainQuest.Steps.Where(step => step.Goal.Name == "각성").Max(step => step.Goal.Target);

    // The kills whose main drop is a magic stone, an orb and a robe, those that make a stage and the shortest stage that it counts,
    // as the away reward counts them.
    private const double RusherShare = 1 / 5.0, ShooterShare = 1 / 3.0, TankerShare = 1 / 4.0, KillsPerStage = 15;
    private const double FastestStageSeconds = 30;

    /// <summary>The orb and the robe of a stage's boss.</summary>
    private const double BossHoard = 2;

    /// <summary>A stage's boss drops the tuning stones, pages and soul pieces every time, five times over.</summary>
    private const double BossLevelStones = 5;

    /// <summary>An enemy's health a stage on.</summary>
    private static readonly double HealthPerStage = Math.Log(1.035f);

    /// <summary>The stages over which an enemy's health grows by the 2.2 times that a tuning, a reading or a bond gives her.</summary>
    private static readonly double LiftPerGrowth = Math.Log(2.2) / HealthPerStage;

    private readonly Data_MG _data;
    private readonly Data_MG _probe;
    private readonly DailyRates _rates;
    private readonly (int Stage, int Dungeon) _start;
    private readonly double _dungeonMagic, _ladderMagic, _kills, _startTransRate;

    /// <summary>The transcend stones that came in a day without the bonus boxes, and those of one box's dungeon keys.</summary>
    private readonly double _dailyTrans, _boxTrans;

    /// <summary>The gold bonus boxes opened in the days played.</summary>
    private readonly int _boxes;

    /// <summary>The dungeon keys of a gold bonus box, with the bonus that the bot takes.</summary>
    private static readonly double BoxDungeonKeys =
        BonusBoxes.Gold.Bonuses.Single(bonus => bonus.Currency == Currency.DungeonKey).Amount.ToDouble();
    private readonly int _etherLead;

    /// <summary>The stages a day that her growth outside the late systems climbs, and what the late systems lifted her a day.</summary>
    private readonly double _straight, _measuredLift;

    /// <summary>The stages that her growth in the late systems has lifted her since the start.</summary>
    private double _lift;

    /// <summary>The awakenings that she has bought beyond the chain's own, once it has asked for its last.</summary>
    private int _awakenings;

    /// <summary>The levels bought in the balance and the book once their tunings and readings are all made.</summary>
    private (double Balance, double Book) _endless;

    /// <param name="stagesADay">The climb's rate now, in place of the one that the days played give.</param>
    /// <param name="measuredFrom">
    /// The account as the days played began, whose late systems' growth since is taken out of the climb they measured.
    /// </param>
    public ChainEstimate(Data_MG data, DailyRates rates, double? stagesADay = null, Data_MG? measuredFrom = null)
    {
        (_data, _rates) = (data, rates);
        _probe = SaveText.Check(SaveText.Write(data));
        _start = (data.MaxStage, Math.Max(data.Dungeon_MaxStage, 1));
        _dungeonMagic = Math.Min(rates.MagicStones, rates.DungeonRuns * data.Dungeon_BestMagicStone);
        _ladderMagic = rates.MagicStones - _dungeonMagic;
        _startTransRate = TransRate(_start.Dungeon, Progress.Of(data));
        _boxes = measuredFrom is null ? 0 : data.Shop_GoldBox - measuredFrom.Shop_GoldBox;
        _boxTrans = rates.DungeonRuns > 0 ? rates.TransStones / rates.DungeonRuns * BoxDungeonKeys : 0;
        _dailyTrans = rates.Days > 0 ? Math.Max(rates.TransStones - (_boxes * _boxTrans / rates.Days), 0) : rates.TransStones;
        _kills = _ladderMagic > 0
            ? _ladderMagic / (LadderStones(_start.Stage, _start.Dungeon) * Percent(new StageLuck(_probe).MagicStone) * RusherShare)
            : SecondsADay / (Math.Max(data.MaxStageTime, FastestStageSeconds) / KillsPerStage);
        _etherLead = rates.EtherCrystals > 0
            ? EtherLevelsADay(rates.EtherCrystals, Progress.Of(data).EtherLevels) - (data.MaxStage - FirstStage.EtherWeapon)
            : EtherLevelsADay(FirstEtherADay(data), Progress.Of(data).EtherLevels);
        _measuredLift = measuredFrom is not null && rates.Days > 0
            ? (LiftOf(Progress.Of(data)) - LiftOf(Progress.Of(measuredFrom))) / rates.Days
            : 0;

        // A week in which the late systems lifted her further than she climbed has not yet caught up with its own growth: its climb
        // is taken as it stands.
        _straight = stagesADay ?? (rates.Stages > _measuredLift ? rates.Stages - _measuredLift : rates.Stages);
    }

    /// <summary>Each step still to do, with its price and the day and stage on which it is done; then the whole.</summary>
    public IEnumerable<string> Lines()
    {
        yield return Invariant($"A day brings {_rates.Stages:F1} stages, {_rates.TransStones:F0} transcend stones, ")
            + Invariant($"{_rates.MagicStones:G3} magic ")
            + Invariant($"stones ({_dungeonMagic:G3} of them from {_rates.DungeonRuns:F0} dungeon runs), ")
            + Invariant($"{_rates.EtherCrystals} ether crystals, {_rates.ElementStones:G3} element stones ")
            + Invariant($"and {_rates.ElementCrystals:G3} element crystals, {_rates.DimensionCrystals:F1} dimension crystals, ")
            + Invariant($"which buy the ether levels up to {_etherLead} beyond her stage's; ")
            + Invariant($"{_boxes} gold boxes' dungeon keys brought {_boxTrans:F0} transcend stones each, which come with the steps, ")
            + Invariant($"and {_dailyTrans:F0} a day the rest.");
        yield return Invariant($"The climb goes on as a straight line at {_straight:F1} stages a day, ")
            + Invariant($"the late systems' growth of the days played, {_measuredLift:F1} a day, taken out; ")
            + Invariant($"the ladder's {_kills:G3} kills a day drop the element stones and crystals.");
        var steps = Steps();
        foreach (var step in steps)
        {
            string element = step.ElementStones + step.ElementCrystals > 0
                ? Invariant($"  element {step.ElementStones,9:G3} crystals {step.ElementCrystals,9:G3}")
                : step.LevelStones > 0 ? Invariant($"  levels {step.LevelStones,9:G3}") : "";
            yield return Invariant($"{step.Number,4} {Years(step.Day),7} y  stage {step.Stage,8:N0}  {step.Days,6} d  ")
                + Invariant($"waits {step.Binds,-11}  trans {step.TransStones,12:N0}  magic {step.MagicStones,9:G3}{element}  ")
                + Invariant($"{MainQuestTexts.TaskOf(MainQuest.Steps[step.Number - 1].Goal)}");
        }

        if (steps.Count == 0 || steps[^1].Number < LastStep)
        {
            yield return Invariant($"Step {(steps.Count == 0 ? _data.MainQuest_Index : steps[^1].Number + 1)}")
                + Invariant($" is not done within {MostDays / 365} years at these rates.");
            yield break;
        }

        yield return Invariant($"The rest of the chain takes {steps[^1].Day:N0} days, {Years(steps[^1].Day)} years.");
        var awakening = Steps(awakensInWaits: true);
        if (awakening.Count > 0 && awakening[^1].Number == LastStep)
        {
            yield return Invariant($"Awakening beyond {LastAwakening} with the stones that a step does not wait for, ")
                + Invariant($"{_awakenings:N0} times, she takes {awakening[^1].Day:N0} days, {Years(awakening[^1].Day)} years.");
        }

        yield return "The slowest steps:";
        foreach (var step in steps.OrderByDescending(step => step.Days).Take(10))
            yield return Invariant($"{step.Number,4} {step.Days,7:N0} d  {step.Binds,-11}  ")
                + MainQuestTexts.TaskOf(MainQuest.Steps[step.Number - 1].Goal);
    }

    /// <summary>The steps from the current one on, as far as they are done within the estimate's bound.</summary>
    /// <param name="awakensInWaits">
    /// Once the chain's last awakening is done, she spends what a step does not wait for on further awakenings, in place of keeping
    /// it for the steps to come.
    /// </param>
    public IReadOnlyList<StepEstimate> Steps(bool awakensInWaits = false)
    {
        var steps = new List<StepEstimate>();
        if (_straight <= 0 || _dailyTrans <= 0 || _rates.MagicStones <= 0)
            return steps;

        var (at, day) = (Progress.Of(_data), 0);
        var held = new Bill(
            _data.TransStone, _data.MagicStone, _data.ElementStone, _data.ElementCrystal + new ElementGrowth(_data).CraftableCrystals)
        {
            Tuning = _data.BalanceStone,
            Pages = _data.AncPaper,
            Pieces = _data.SoulPiece,
            Dimension = _data.DimensionCrystal,
        };
        (_lift, _endless, _awakenings) = (0, default, 0);
        var reserved = default(Bill);
        void NextDay()
        {
            day++;
            held += CameIn(day, at);
            held = SpentOnEndlessLevels(held, at);
            (held, at) = EtherBoughtAhead(held, reserved, at, StageOn(day));
            if (awakensInWaits && at.Awake >= LastAwakening)
                held = SpentOnAwakenings(held, reserved, at);
        }

        foreach (var step in MainQuest.Steps.Where(step => step.Number >= _data.MainQuest_Index && step.Number <= LastStep))
        {
            Progress goal = default;
            var (gate, paid, price, planned) = (0, 0, default(Bill), 0);
            void Plan()
            {
                planned = at.EtherLevels;
                (goal, gate, bool paysAhead) = Target(at, step.Goal);
                price = Price(at, goal);
                paid = Math.Max(EtherStage(at.EtherLevels, goal.EtherLevels), EnhancementStage(at.Enhancements, goal.Enhancements));
                if (!paysAhead)
                    (paid, gate) = (Math.Max(paid, gate), 0);
                reserved = price;
            }

            Plan();
            var (began, binds) = (day, "");
            while ((!held.Covers(price) || StageOn(day) < paid) && day < MostDays)
            {
                binds = string.Join("+", held.ShortOf(price).Concat(StageOn(day) < paid ? ["stage"] : []));
                NextDay();

                // The levels that she bought ahead take their blocks off the price of a step that buys levels of its own.
                if (at.EtherLevels != planned && goal.EtherLevels > planned)
                    Plan();
            }

            reserved = default;
            goal = goal with { EtherLevels = Math.Max(goal.EtherLevels, at.EtherLevels) };

            _lift += LiftOf(goal) - LiftOf(at);
            (held, at) = (held - price, goal with { HasBalance = at.HasBalance, HasBook = at.HasBook, HasSoul = at.HasSoul });
            held += new Bill(BoxesOf(step) * _boxTrans * TransRate(DungeonOn(day), at) / _startTransRate, 0, 0, 0);
            while (StageOn(day) < gate && day < MostDays)
            {
                binds = "stage";
                NextDay();
            }

            if (day >= MostDays)
                break;

            at = goal with { EtherLevels = Math.Max(goal.EtherLevels, at.EtherLevels) };
            steps.Add(new(
                step.Number, day, StageOn(day), day - began, price.Trans, price.Magic, price.ElementStones, price.Crystals,
                price.Tuning + price.Pages + price.Pieces, binds));
        }

        return steps;
    }

    /// <summary>The gold bonus boxes that a step's reward opens.</summary>
    private static int BoxesOf(MainQuestStep step) => step.Reward.Currency == Currency.RubyKey
        ? (int)(step.Reward.Amount.ToDouble() / BonusBoxes.Gold.Keys.Amount.ToDouble())
        : 0;

    private static string Years(int days) => Invariant($"{days / 365.0:F1}");

    /// <summary>
    /// The ether weapon's levels that the day's crystals reach on her stage, bought whatever step she is on, each block with the
    /// stones beyond what the step keeps; each level lifts her as she buys it.
    /// </summary>
    private (Bill Held, Progress At) EtherBoughtAhead(Bill held, Bill reserved, Progress at, int stage)
    {
        if (at.EtherLevels <= 0)
            return (held, at);

        int levels = at.EtherLevels, reach = stage - FirstStage.EtherWeapon + _etherLead;
        for (; levels < reach; levels++)
        {
            var weapon = new EtherWeapon((levels / EtherWeapon.LevelsPerGrade) + 1, levels % EtherWeapon.LevelsPerGrade);
            if (levels >= EtherWeapon.MaxGrade * EtherWeapon.LevelsPerGrade || (weapon.Level + 1) % EtherWeapon.LevelsPerBlock != 0)
                continue;

            var block = new Bill(weapon.BlockTransStones, weapon.BlockMagicStones, 0, 0);
            if (held.Trans - block.Trans < reserved.Trans || held.Magic - block.Magic < reserved.Magic)
                break;

            held -= block;
        }

        if (levels == at.EtherLevels)
            return (held, at);

        var ahead = at with { EtherLevels = levels };
        _lift += (EtherExponent(ahead) - EtherExponent(at)) / HealthPerStage;
        return (held, ahead);
    }

    /// <summary>
    /// Once the balance has made all its tunings, and the book all its readings, their stones buy levels without end, each paid in
    /// them alone at a price that grows by one a level, and each multiplying her power by a thousandth more.
    /// </summary>
    private Bill SpentOnEndlessLevels(Bill held, Progress at)
    {
        if (at.Tunings >= AllTunings)
        {
            double stones = held.Tuning, levels = Afford(ref stones, _endless.Balance, EndlessBalanceStones);
            (held, _endless.Balance, _lift) =
                (held with { Tuning = stones }, _endless.Balance + levels, _lift + (levels * Math.Log(1.001f) / HealthPerStage));
        }

        if (at.Readings >= AllReadings)
        {
            double pages = held.Pages, levels = Afford(ref pages, _endless.Book, EndlessBookPages);
            (held, _endless.Book, _lift) =
                (held with { Pages = pages }, _endless.Book + levels, _lift + (levels * Math.Log(1.001) / HealthPerStage));
        }

        return held;
    }

    /// <summary>
    /// The awakenings that what is held beyond the reserve pays for, one after another at their own prices and forty dimension
    /// crystals each, up to the count that her ether weapon, balance, book and soul open; each doubles her power.
    /// </summary>
    private Bill SpentOnAwakenings(Bill held, Bill reserved, Progress at)
    {
        var (trans, magic, crystals) = (held.Trans - reserved.Trans, held.Magic - reserved.Magic, held.Dimension - reserved.Dimension);
        int bought = 0;
        for (int awake = at.Awake + _awakenings; awake < AwakeningCap(at); awake++, bought++)
        {
            var price = GrowthPrices.CharacterStep(Character.MaxTrans, awake);
            if (trans < price.TransStones || magic < price.MagicStones || crystals < DimensionCrystalsPerAwakening)
                break;

            (trans, magic, crystals) = (trans - price.TransStones, magic - price.MagicStones, crystals - DimensionCrystalsPerAwakening);
        }

        (_awakenings, _lift) = (_awakenings + bought, _lift + (bought * Math.Log(2) / HealthPerStage));
        return held with
        {
            Trans = trans + reserved.Trans,
            Magic = magic + reserved.Magic,
            Dimension = crystals + reserved.Dimension,
        };
    }

    /// <summary>How far she can awaken: a step for each ether grade, five for each balance grade, seventy for each book and soul.</summary>
    private static int AwakeningCap(Progress at)
    {
        int Grade(bool open, int count, int perGrade, int grades) => open ? Math.Min((count / perGrade) + 1, grades) : 0;
        return at.EtherWeapon.Grade
            + (5 * Grade(at.HasBalance, at.Tunings, Balance.TuningsPerStage, Balance.MaxStage))
            + (70 * (Grade(at.HasBook, at.Readings, AncientBook.ReadingsPerVolume, AncientBook.MaxVolume)
                + Grade(at.HasSoul, at.Bonds, SoulBinding.BondsPerStage, Souls)));
    }

    private static double EndlessBalanceStones(int level) =>
        new Balance(Balance.MaxStage, Balance.TuningsPerStage, level).LevelBalanceStones;

    private static double EndlessBookPages(int level) =>
        new AncientBook(AncientBook.MaxVolume, AncientBook.ReadingsPerVolume, level).LevelPaper;

    /// <summary>How many levels from so many on the stones pay for, at a price that grows by the same amount each level.</summary>
    private static double Afford(ref double stones, double levels, Func<int, double> price)
    {
        double rise = price(1) - price(0), next = price(0) + (rise * levels), half = next - (rise / 2);
        double count = Math.Floor((Math.Sqrt((half * half) + (2 * rise * stones)) - half) / rise);
        if (count <= 0)
            return 0;

        stones = Math.Max(stones - (count * next) - (rise * count * (count - 1) / 2), 0);
        return count;
    }

    private static double Percent(float chance) => chance / 100.0;

    private int StageOn(int day) => _start.Stage + (int)Math.Min((_straight * day) + _lift, int.MaxValue / 2);

    /// <summary>The ether level whose crystals are what came in a day; without any, the level she stands on.</summary>
    private static int EtherLevelsADay(BigNumber crystals, int levels) => crystals <= 0
        ? levels
        : (int)((crystals / new EtherWeapon(1, 0).LevelCrystals).Log10() * Math.Log(10) / Math.Log(1.025f));

    private int DungeonOn(int day) => Math.Max((int)((long)_start.Dungeon * StageOn(day) / _start.Stage), 1);

    private Bill CameIn(int day, Progress at)
    {
        bool hasElementSource = at.HasElementSource;
        var (stage, dungeon) = (StageOn(day), DungeonOn(day));
        double trans = _dailyTrans * TransRate(dungeon, at) / _startTransRate;
        double magic = (_dungeonMagic * DungeonStones(dungeon) / DungeonStones(_start.Dungeon))
            + (_ladderMagic * LadderStones(stage, dungeon) / LadderStones(_start.Stage, _start.Dungeon));
        // The crystals take the place of orbs and robes whether or not the source is open; its stones drop only once it is.
        var luck = new StageLuck(_probe);
        double stones = hasElementSource
            ? _kills * Percent(luck.ElementStone) * StageDrops.ElementStone(stage) * StageDrops.ElementStoneFactor
            : 0;
        double crystals = _kills * EquipmentDropsPerKill(luck) * (6 - StageDrops.EquipmentInSix(stage)) / 6
            * StageDrops.ElementCrystal(stage).Mean * StageDrops.ElementCrystalFactor;
        double LevelStones(bool open, int firstStage) => open && stage >= firstStage
            ? _kills * LevelStoneDropsPerKill(luck) * StageDrops.SpecialStone(stage, firstStage)
            : 0;
        return new(trans, magic, hasElementSource ? Math.Max(stones, _rates.ElementStones) : 0, Math.Max(crystals, _rates.ElementCrystals))
        {
            Tuning = LevelStones(at.HasBalance, StageDrops.BalanceStoneStage),
            Pages = LevelStones(at.HasBook, StageDrops.AncPaperStage),
            Pieces = LevelStones(at.HasSoul, StageDrops.SoulPieceStage),
            Dimension = _rates.DimensionCrystals,
        };
    }

    /// <summary>
    /// The drops of each of the tuning stones, pages and soul pieces in a kill: a tanker's and a shooter's roll, and the boss's
    /// five-fold amount.
    /// </summary>
    private static double LevelStoneDropsPerKill(StageLuck luck) =>
        (Percent(luck.SpecialStone) * (ShooterShare + TankerShare)) + (BossLevelStones / KillsPerStage);

    /// <summary>The orbs and robes that a kill drops, which the element crystals and then the ether take the place of.</summary>
    private static double EquipmentDropsPerKill(StageLuck luck) =>
        (Percent(luck.Orb) * ShooterShare) + (Percent(luck.Robe) * TankerShare) + (BossHoard / KillsPerStage);

    /// <summary>The ether crystals that a day's kills drop on the weapon's first stage, once it is unlocked.</summary>
    private double FirstEtherADay(Data_MG data)
    {
        var unlocked = SaveText.Check(SaveText.Write(data));
        unlocked.EtherGrade = Math.Max(unlocked.EtherGrade, 1);
        return _kills * EquipmentDropsPerKill(new StageLuck(unlocked)) * StageDrops.Ether(unlocked, FirstStage.EtherWeapon).ToDouble();
    }

    /// <summary>The dungeon's chance of a transcend stone at its best stage, which the ether weapon's grades raise as they come.</summary>
    private double TransRate(int dungeon, Progress at)
    {
        _probe.Dungeon_MaxStage = dungeon;
        if (at.EtherLevels > 0)
            (_probe.EtherGrade, _probe.EtherLevel) = (at.EtherWeapon.Grade, at.EtherWeapon.Level);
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

    /// <summary>The stage whose ether crystals pay for the levels from one count to another; none where no level is bought.</summary>
    private int EtherStage(int from, int to) => to > from ? EtherStage(to) : 0;

    /// <summary>
    /// The stage on which a day's ether crystals pay for the ability enhancements from one count to another, each a multiple of the
    /// price of a level far ahead.
    /// </summary>
    private int EnhancementStage(int from, int to)
    {
        if (to <= from)
            return 0;

        var probe = SaveText.Check(SaveText.Write(_data));
        probe.EtherGrade = Math.Max(probe.EtherGrade, EtherGrowth.FirstEnhancingGrade);
        double crystals = 0;
        for (probe.EtherAbilityUpgrade = from; probe.EtherAbilityUpgrade < to; probe.EtherAbilityUpgrade++)
            crystals += new EtherGrowth(probe).EnhanceCost!.Single(price => price.Currency == Currency.EtherCrystal).Amount.ToDouble();
        return EtherStage(EtherLevelsADay(crystals, 0));
    }

    /// <summary>The stages of the enemies' health that the late systems' growth so far lifts her by.</summary>
    private static double LiftOf(Progress at) =>
        (LiftPerGrowth * (at.Tunings + at.Readings + at.Bonds)) + (PowerExponent(at) / HealthPerStage);

    /// <summary>
    /// The logarithm of what her transcendence and awakening and the power bonuses of the element source and the ether weapon
    /// multiply her power by.
    /// </summary>
    private static double PowerExponent(Progress at)
    {
        double element = at.HasElementSource ? 1 + (at.ElementSource.Power / 100) : 1;
        return Math.Log(element) + EtherExponent(at) + (new Character(1, at.Trans, at.Awake).Power.Log10() * Math.Log(10));
    }

    /// <summary>
    /// The logarithm of what the ether weapon's power bonus multiplies her power by, with the abilities of its grades that raise her
    /// power, each at its level and with the enhancements; the one that reads her resistance is left out.
    /// </summary>
    private static double EtherExponent(Progress at)
    {
        if (at.EtherLevels <= 0)
            return 0;

        var weapon = at.EtherWeapon;
        double exponent = Math.Log(1 + (weapon.Power / 100));
        foreach (int grade in EtherAbilities.PowerAndHealth)
        {
            if (weapon.Grade >= grade && grade != EtherAbilities.PowerFromResistance)
                exponent += Math.Log(1 + (EtherAbilities.Value(grade, weapon.AbilityLevel(grade), at.Enhancements) / 100));
        }

        return exponent;
    }
}
