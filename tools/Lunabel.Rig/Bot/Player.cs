using Lunabel.Core.Events;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Quests;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>A new player who does what the main quest says, by clicks alone, and can then go on spending whatever drops.</summary>
internal sealed class Player(Driver driver)
{
    private const double WatchSeconds = 5;
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(5);

    private readonly Errands _errands = new(driver);

    /// <summary>Since the first launch.</summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(driver.Loop.RealTime);

    private Data_MG Data => driver.Data;

    private ModeRuns Runs => driver.Game.Main.Battle.Runs;

    private GearSet Orbs => GearSet.Orbs(Data);

    private GearSet Robes => GearSet.Robes(Data);

    public void SignUp()
    {
        driver.SignUp("Newcomer").EnterMain();
        driver.CloseGreetings();
    }

    /// <summary>Does and claims the current step.</summary>
    /// <exception cref="TimeoutException">Following the step's words does not finish it.</exception>
    public void FinishStep()
    {
        var step = Data.CurrentMainQuest ?? throw new TimeoutException("The main quest is over.");
        if (MainQuestPlaces.IsOutOfReach(step))
            throw new TimeoutException("Its screen is not available yet.");

        for (var deadline = Elapsed + LongestStep; Data.MainQuest_Index == step.Number;)
        {
            if (Elapsed > deadline)
                throw new TimeoutException($"Not done after {LongestStep.TotalMinutes} minutes.");

            if (!Data.MainQuest_Check())
                WorkOn(step);
            if (Data.MainQuest_Check())
                _errands.ClaimMainQuest();
            else
                driver.Wait(WatchSeconds);
        }
    }

    /// <summary>Comes back every few minutes to spend everything.</summary>
    public void SpendUntil(TimeSpan end)
    {
        while (Elapsed < end)
        {
            Spend();
            driver.Wait(Math.Clamp((end - Elapsed).TotalSeconds, WatchSeconds, BetweenRounds.TotalSeconds));
        }
    }

    private void WorkOn(MainQuestStep step)
    {
        Action work = step.Number switch
        {
            1 => () => { }
            ,
            2 or 13 => _errands.LevelUp,
            3 => _errands.RenewBuffs,
            4 => () => _errands.Summon(SummonKind.Orb),
            5 => () => _errands.Summon(SummonKind.Robe),
            6 => () => ComposeFirst(Orbs, SummonKind.Orb),
            7 => () => ComposeFirst(Robes, SummonKind.Robe),
            8 => () => _errands.Enhance(Orbs, kind: 2),
            9 => () => _errands.Enhance(Robes, kind: 2),
            10 => () => _errands.Summon(SummonKind.Spell),
            11 => _errands.UpgradeSpells,
            12 or 21 => GrowStronger,
            14 => _errands.ClaimDailyQuests,
            15 => _errands.ClaimRepeatQuests,
            16 => _errands.Attend,
            20 => _errands.ClaimFreeRuby,
            22 => _errands.BuyDungeonKey,
            23 => () => _errands.RunMode("Dungeon", () => Runs.Dungeon),
            28 => () => _errands.RunMode("Dimension", () => Runs.Dimension),
            53 => () => _errands.RunMode("DayDungeon", () => Runs.DayDungeon),
            _ => () => _errands.Look(MainQuestPlaces.Of(step) ?? throw new TimeoutException("It is done on no screen.")),
        };
        work();
    }

    private void ComposeFirst(GearSet gear, SummonKind source)
    {
        if (gear.Items[0].CanCompose)
            _errands.Compose(gear, kind: 1);
        else
            _errands.Summon(source);
    }

    private void GrowStronger()
    {
        _errands.LevelUp();
        _errands.ImproveGear(Orbs);
        _errands.ImproveGear(Robes);
        _errands.ClimbAgain();
    }

    private void Spend()
    {
        if (driver.Game.Main.Panel.News.AttendanceWaits)
            _errands.Attend();
        _errands.ClaimDailyQuests();
        _errands.ClaimRepeatQuests();
        _errands.ClaimGifts(PlayTimeGifts.Daily);
        _errands.ClaimGifts(PlayTimeGifts.Once);
        _errands.RenewBuffs();
        if (Data.MagicTicket > 0)
            _errands.Summon(SummonKind.Spell);

        // Rubies go to whichever of the two has been summoned less.
        while (_errands.CanSummon(LaggingGear()))
            _errands.Summon(LaggingGear());
        _errands.UpgradeSpells();
        GrowStronger();
    }

    private SummonKind LaggingGear() => new[] { SummonKind.Orb, SummonKind.Robe }.MinBy(kind => (Data[kind.Level], Data[kind.Experience]))!;
}
