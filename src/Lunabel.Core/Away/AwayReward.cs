/*
 * Pays the player for time away and keeps what was paid, for display and for the activity log. Pay
 * is the only way in: it caps the time, freezes it in an Absence, advances the quests, grants the
 * drops, writes the log line and clears the time, then lets CompensationChain add its own lines
 * and logs. Absence does the arithmetic for what could be earned; this class applies the stage and
 * grade conditions, makes the random draws and changes the data. Each granted currency passes
 * through Grant, which fills the list of goods that the log text later reads.
 */
using System.Globalization;
using Lunabel.Core.Away.Compensation;
using Lunabel.Core.Battle;
using Lunabel.Core.Events;
using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;
using static Lunabel.Core.Battle.Drops.StageDrops;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Away;

/// <summary>An absence that has been paid, and what was paid for it.</summary>
public sealed class AwayReward
{
    /// <summary>Seconds: a shorter absence earns nothing, and a longer one earns no more than this day.</summary>
    public const int ShortestSeconds = 15, LongestSeconds = 86_400;

    /// <summary>The chance of the day's illusion cube, by the cube stack from 0.</summary>
    private static readonly int[] IllusionPercent = [0, 100, 60, 30, 20, 15];

    private readonly Data_MG _data;
    private readonly Absence _absence;
    private readonly List<Reward> _goods = [];

    private AwayReward(Data_MG data) => (_data, _absence) = (data, new Absence(data));

    public int Seconds => _absence.Seconds;

    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<Reward> Goods => _goods;

    public int OrbsAndRobes { get; private set; }

    public int Spells { get; private set; }

    public IReadOnlyList<CompensationLine> Compensations { get; private set; } = [];

    public IReadOnlyList<ActivityLog> Logs { get; private set; } = [];

    /// <summary>
    /// Pay does not test the minimum itself, so this is for the caller to ask first.
    /// </summary>
    public static bool IsDue(double seconds) => seconds >= ShortestSeconds;

    /// <summary>
    /// Pays <see cref="Data_MG.OutTime"/>, up to a day, and clears it, all in one call: a save holds the whole reward or none of it.
    /// </summary>
    public static AwayReward Pay(Data_MG data)
    {
        // The cap must come before the Absence is built, because that takes its seconds and kills
        // from OutTime once, at construction.
        if (data.OutTime > LongestSeconds)
            data.Change(Key.OutTime, LongestSeconds);

        var reward = new AwayReward(data);
        reward.CountKillsAndTime();
        reward.GrantDrops();
        // The text reads the goods, the equipment count and the spells, so it can only be made
        // after GrantDrops.
        var log = new ActivityLog(ActivityType.AwayReward, 0, reward.LogText());
        data.Plus(Key.UserExp, reward._absence.Experience);
        // Cleared so that the same absence cannot be paid by a second call; the experience above
        // still works from the seconds the Absence holds.
        data.Change(Key.OutTime, 0);

        var ledger = CompensationChain.Run(data);
        (reward.Compensations, reward.Logs) = (ledger.Lines, [log, .. ledger.Logs]);
        return reward;
    }

    private void CountKillsAndTime()
    {
        _data.CountMainQuest(1, _absence.Kills);
        DailyQuests.Kills.Advance(_data, _absence.Kills);
        RepeatQuests.Kills.Advance(_data, _absence.Kills);
        _data.CountPlayTime(Seconds);
    }

    private void GrantDrops()
    {
        var equipment = new AwayEquipment(_absence);
        equipment.GrantCopies(_data);
        (OrbsAndRobes, Spells) = (equipment.Count, _absence.Spells);
        // GetMagic is asked anew for each copy rather than once for the whole count.
        for (int i = 0; i < Spells; i++)
            _data.GetMagic().AddCopies(1);

        int stage = _absence.Stage;
        var (crystals, lucky) = DrawRare(DimensionCrystalStage, _absence.DimensionCrystalParts);
        // The cube is only tried when the crystal draw won its extra crystal; otherwise no second
        // random number is drawn.
        bool cube = lucky && WinsIllusionCube();
        Grant(Ruby, _absence.Rubies);
        Grant(Currency.Gold, _absence.Gold);
        Grant(Currency.MagicStone, _absence.MagicStones);
        // A closed condition passes 0, which Grant ignores, so the currency is neither added nor
        // listed.
        Grant(DimensionKey, stage >= DimensionKeyStage ? _absence.DimensionKeys : 0);
        Grant(Currency.SpiritStone, stage >= SpiritStoneStage && _data.SpiritGrade >= 1 ? _absence.SpiritStones : 0);
        Grant(Currency.ElementStone, ElementSource.Of(_data).IsUnlocked ? _absence.ElementStones : 0);
        // The quest moves by the number of drops, not by the crystals they hold, and only if
        // something was granted.
        if (Grant(Currency.ElementCrystal, equipment.Crystals))
            RepeatQuests.ElementCrystals.Advance(_data, equipment.CrystalDrops);
        Grant(DimensionCrystal, crystals);
        if (Grant(EtherCrystal, _absence.Ether))
            RepeatQuests.Ether.Advance(_data, (int)_absence.EtherDrops);
        Grant(HellScroll, DrawRare(HellScrollStage, _absence.HellScrollParts).Count);
        Grant(BalanceStone, _absence.SpecialStones(BalanceStoneStage, _data.BalanceCosGrade));
        Grant(AncPaper, _absence.SpecialStones(AncPaperStage, _data.AncGrade));
        Grant(IllusionStone, cube ? 1 : 0);
        Grant(SoulPiece, _absence.SpecialStones(SoulPieceStage, _data.SoulGrade));
    }

    /// <summary>
    /// The result tells the caller whether anything was paid, so that quests tied to the currency
    /// advance only then.
    /// </summary>
    private bool Grant(Currency currency, BigNumber amount)
    {
        if (amount <= 0)
            return false;

        currency.Add(_data, amount);
        _goods.Add(new Reward(currency, amount));
        return true;
    }

    /// <summary>Whole drops are certain; the rest is the chance of a lucky one more.</summary>
    private (int Count, bool Lucky) DrawRare(int firstStage, int parts)
    {
        if (_absence.Stage < firstStage)
            return default;

        // A full day at 2 seconds a kill is 43,200 kills, or 172,800 hell scroll parts: one
        // certain scroll and 72,800 parts in 100,000 for a second.
        var (whole, rest) = Math.DivRem(parts, Absence.RareParts);
        return _data.Random.Roll(Absence.RareParts) <= rest ? (whole + 1, true) : (whole, false);
    }

    private bool WinsIllusionCube()
    {
        // A cube already won blocks another until DailyReset has counted the stack down below 1,
        // refilled it to 5 and cleared the flag.
        if (_data.EtherGrade < 1 || _data.IllusionStone_Get != 0)
            return false;
        // A stack outside the table gives a chance of 0. As the stack falls from 5 to 1, the
        // chance climbs from 15 to 100 percent.
        if (!_data.Random.Chance(IllusionPercent.ElementAtOrDefault(_data.IllusionStone_Stack)))
            return false;

        _data.Change(Key.IllusionStone_Get, 1);
        return true;
    }

    /// <summary>Stones and keys are logged as counted, also where the player cannot receive them yet.</summary>
    private string LogText()
    {
        string Units(BigNumber amount) => _data.NumberToStringKR(amount, numbers: CultureInfo.InvariantCulture);
        string Granted(Currency currency) => Units(_goods.Find(reward => reward.Currency == currency).Amount);
        static string Plain(double amount) => amount.ToString("G15", CultureInfo.InvariantCulture);
        // The position of each value is its only label. The figures up to the dimension keys come
        // from the counts, the last six from what was really granted. The invariant culture keeps
        // the format the same on every device.
        return string.Join(
            ", ",
            [
                $"휴식시간 : {Plain(Seconds)}초", Plain(_absence.Rubies), Units(_absence.Gold), Plain(_absence.MagicStones),
                Units(_absence.SpiritStones), Units(_absence.ElementStones), Plain(OrbsAndRobes), Plain(Spells),
                Plain(_absence.DimensionKeys),
                .. new[] { EtherCrystal, DimensionCrystal, HellScroll, BalanceStone, AncPaper, SoulPiece }.Select(Granted),
            ]);
    }
}
