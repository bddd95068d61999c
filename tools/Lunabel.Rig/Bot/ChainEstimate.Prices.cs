using Lunabel.Core.Battle;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Rig.Bot;

/// <summary>What each step of the chain asks of the late systems, and the stones that it takes to get there.</summary>
public sealed partial class ChainEstimate
{
    /// <summary>
    /// Where a goal leaves the late systems, the stage that it waits for, and whether its price can be paid before that stage: the
    /// balance, the book and the soul open on a stage, but what opens them is the last grades of the system before, which wait for
    /// none.
    /// </summary>
    private static (Progress Goal, int Stage, bool PaysAhead) Target(Progress at, MainQuestGoal goal)
    {
        int target = goal.Target;
        int Tiered() => ((goal.Arguments[0] - 1) * AncientBook.ReadingsPerVolume) + goal.Arguments[1];
        int Awakenings() => Math.Max((target - at.ElementTrans + ElementTransPerAwakening - 1) / ElementTransPerAwakening, 0);
        return goal.Name switch
        {
            Goals.ElementSource => (at.HasElementSource ? at : at with { ElementGrade = 1 }, FirstStage.ElementSource, false),
            Goals.ElementAwaken when at.ElementTrans < target => (at with
            {
                ElementGrade = 0,
                ElementTrans = Math.Min(at.ElementTrans + (Awakenings() * ElementTransPerAwakening), ElementSource.MaxTrans),
            }, 0, false),
            "에테르웨폰" => (at, FirstStage.EtherWeapon, false),
            "에테르웨폰단계" => (at with { EtherLevels = Math.Max(at.EtherLevels, (target - 1) * EtherWeapon.LevelsPerGrade) }, 0, false),
            "초월" => (at with { Trans = Math.Max(at.Trans, target) }, 0, false),
            "각성" => (at with { Awake = Math.Max(at.Awake, target) }, 0, false),
            "에테르어빌리티단계" => (at with { Enhancements = Math.Max(at.Enhancements, target) }, 0, false),
            "균형" => (at with { EtherLevels = Math.Max(at.EtherLevels, BalanceEtherLevels), HasBalance = true }, FirstStage.Balance, true),
            "균형단계" => (at with { Tunings = Math.Max(at.Tunings, (target - 1) * Balance.TuningsPerStage) }, 0, false),
            "마법서" => (at with { Tunings = Math.Max(at.Tunings, AllTunings), HasBook = true }, FirstStage.AncientBook, true),
            "마법서단계" => (at with { Readings = Math.Max(at.Readings, Tiered()) }, 0, false),
            "영혼결속" => (at with { Readings = Math.Max(at.Readings, AllReadings), HasSoul = true }, FirstStage.SoulBinding, true),
            "영혼결속단계" => (at with { Bonds = Math.Max(at.Bonds, Tiered()) }, 0, false),
            _ => (at, 0, false),
        };
    }

    /// <summary>The stones from one place to the next, each level and step at its own price.</summary>
    private static Bill Price(Progress from, Progress to)
    {
        var bill = default(Bill);
        void Add((double Trans, double Magic) price) => bill += new Bill(price.Trans, price.Magic, 0, 0);

        if (!from.HasElementSource && to.HasElementSource)
        {
            bill += new Bill(
                ElementGrowth.ActivationCost[0].Amount.ToDouble(), 0, 0, ElementGrowth.ActivationCost[1].Amount.ToDouble());
        }

        // Each awakening waits for the source's last grade, and starts its grades again from none.
        var (grade, trans) = (from.ElementGrade, from.ElementTrans);
        for (; trans < to.ElementTrans; (grade, trans) = (0, trans + ElementTransPerAwakening))
        {
            for (; grade < ElementGrowth.MaxGrade; grade++)
            {
                var source = new ElementSource(grade, trans);
                bill += new Bill(0, source.GradeMagicStones, source.GradeElementStones, 0);
            }

            var awakening = new ElementSource(grade, trans);
            bill += new Bill(awakening.AwakeningTransStones, 0, 0, awakening.AwakeningCrystals);
        }

        for (int level = from.EtherLevels; level < Math.Min(to.EtherLevels, EtherWeapon.MaxGrade * EtherWeapon.LevelsPerGrade); level++)
        {
            var weapon = new EtherWeapon((level / EtherWeapon.LevelsPerGrade) + 1, level % EtherWeapon.LevelsPerGrade);
            if ((weapon.Level + 1) % EtherWeapon.LevelsPerBlock == 0)
                Add((weapon.BlockTransStones, weapon.BlockMagicStones));
        }

        for (int step = from.Trans; step < to.Trans; step++)
            Add(GrowthPrices.CharacterStep(step, 0));
        for (int step = from.Awake; step < to.Awake; step++)
        {
            Add(GrowthPrices.CharacterStep(Character.MaxTrans, step));
            bill += default(Bill) with { Dimension = DimensionCrystalsPerAwakening };
        }

        // Each tuning, reading and bond: its own transcend stones, and the magic stones and the system's own stones of its levels.
        void Grades<TSystem>(int first, int last, int perStage, Func<int, int, int, TSystem> system,
            Func<TSystem, (double Trans, double Magic, double Own)> prices, Func<double, Bill> own)
        {
            for (int grade = first; grade < last; grade++)
            {
                var (stage, within) = Math.DivRem(grade, perStage);
                Add((prices(system(stage + 1, within, 0)).Trans, Levels(level => prices(system(stage + 1, within, level)).Magic)));
                bill += own(Levels(level => prices(system(stage + 1, within, level)).Own));
            }
        }

        Grades(
            from.Tunings, to.Tunings, Balance.TuningsPerStage, (stage, within, level) => new Balance(stage, within, level),
            balance => (balance.TuningTransStones, balance.LevelMagicStones, balance.LevelBalanceStones),
            stones => default(Bill) with { Tuning = stones });
        Grades(
            from.Readings, to.Readings, AncientBook.ReadingsPerVolume, (volume, within, level) => new AncientBook(volume, within, level),
            book => (book.ReadingTransStones, book.LevelMagicStones, book.LevelPaper),
            pages => default(Bill) with { Pages = pages });
        Grades(
            from.Bonds, to.Bonds, SoulBinding.BondsPerStage, (stage, within, level) => new SoulBinding(stage, within, level),
            soul => (soul.BondTransStones, soul.LevelMagicStones, soul.LevelSoulPieces),
            pieces => default(Bill) with { Pieces = pieces });

        return bill;
    }

    /// <summary>The hundred levels that fill one tuning, reading or bond.</summary>
    private static double Levels(Func<int, double> price) => Enumerable.Range(0, 100).Sum(price);

    /// <summary>
    /// The stones that the steps are paid in; the levels of the balance, the book and the soul take stones of their own, and her
    /// awakenings dimension crystals.
    /// </summary>
    private readonly record struct Bill(double Trans, double Magic, double ElementStones, double Crystals)
    {
        public double Tuning { get; init; }

        public double Pages { get; init; }

        public double Pieces { get; init; }

        public double Dimension { get; init; }

        public bool Covers(Bill price) =>
            Trans >= price.Trans && Magic >= price.Magic && ElementStones >= price.ElementStones && Crystals >= price.Crystals
            && Tuning >= price.Tuning && Pages >= price.Pages && Pieces >= price.Pieces && Dimension >= price.Dimension;

        /// <summary>The names of what falls short of the price, in the order of the estimate's columns.</summary>
        public IEnumerable<string> ShortOf(Bill price)
        {
            (string Name, bool Short)[] kinds =
            [
                ("trans", Trans < price.Trans), ("magic", Magic < price.Magic), ("element", ElementStones < price.ElementStones),
                ("crystals", Crystals < price.Crystals), ("tuning", Tuning < price.Tuning), ("pages", Pages < price.Pages),
                ("pieces", Pieces < price.Pieces), ("dimension", Dimension < price.Dimension),
            ];
            return kinds.Where(kind => kind.Short).Select(kind => kind.Name);
        }

        public static Bill operator +(Bill a, Bill b) =>
            new(a.Trans + b.Trans, a.Magic + b.Magic, a.ElementStones + b.ElementStones, a.Crystals + b.Crystals)
            {
                Tuning = a.Tuning + b.Tuning,
                Pages = a.Pages + b.Pages,
                Pieces = a.Pieces + b.Pieces,
                Dimension = a.Dimension + b.Dimension,
            };

        public static Bill operator -(Bill a, Bill b) => a + (-1 * b);

        public static Bill operator *(double factor, Bill b) =>
            new(factor * b.Trans, factor * b.Magic, factor * b.ElementStones, factor * b.Crystals)
            {
                Tuning = factor * b.Tuning,
                Pages = factor * b.Pages,
                Pieces = factor * b.Pieces,
                Dimension = factor * b.Dimension,
            };
    }

    /// <summary>The late systems' counts as the steps' goals read them, from the start of each system.</summary>
    private readonly record struct Progress(
        int EtherLevels, int Trans, int Awake, int Tunings, int Readings, int Bonds, int ElementGrade = 0, int ElementTrans = 0)
    {
        public int Enhancements { get; init; }

        /// <summary>Whether the balance, the book and the soul are unlocked, so that their stones drop.</summary>
        public bool HasBalance { get; init; }

        public bool HasBook { get; init; }

        public bool HasSoul { get; init; }

        public bool HasElementSource => ElementSource.IsUnlocked;

        public ElementSource ElementSource => new(ElementGrade, ElementTrans);

        public EtherWeapon EtherWeapon => EtherLevels >= EtherWeapon.MaxGrade * EtherWeapon.LevelsPerGrade
            ? new(EtherWeapon.MaxGrade, EtherLevels - ((EtherWeapon.MaxGrade - 1) * EtherWeapon.LevelsPerGrade))
            : new((EtherLevels / EtherWeapon.LevelsPerGrade) + 1, EtherLevels % EtherWeapon.LevelsPerGrade);

        public static Progress Of(Data_MG data) => new(
            data.EtherGrade < 1 ? 0 : ((data.EtherGrade - 1) * EtherWeapon.LevelsPerGrade) + data.EtherLevel,
            data.Chr_Trans,
            data.Chr_Awake,
            data.BalanceCosGrade < 1 ? 0 : Balance.Of(data).TotalTunings,
            data.AncGrade < 1 ? 0 : AncientBook.Of(data).TotalReadings,
            data.SoulGrade < 1 ? 0 : SoulBinding.Of(data).TotalBonds,
            (int)data.ElementGrade,
            (int)data.ElementTrans)
        {
            Enhancements = data.EtherAbilityUpgrade,
            HasBalance = data.BalanceCosGrade >= 1,
            HasBook = data.AncGrade >= 1,
            HasSoul = data.SoulGrade >= 1,
        };
    }
}
