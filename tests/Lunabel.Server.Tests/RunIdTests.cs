using Lunabel.Core.Chaos;
using Lunabel.Core.Purchases;
using Lunabel.Server.Corps;
using Lunabel.Server.Runs;

namespace Lunabel.Server.Tests;

/// <summary>
/// The results of the modes whose runs pay, booked under the runs' ids, as two devices of one account send them: each device
/// plays its own runs, saves on its own, and sends again what it keeps.
/// </summary>
public sealed class RunIdTests : ServerFixture
{
    public enum Mode { Chaos, Corps }

    private readonly Dictionary<string, int> _kills = [];

    public RunIdTests()
    {
        Server.Settings.Of<CorpsSettings>().RunsPerDay = 10;
        Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0);
        Server.Ask(CorpsEndpoints.Join, Uid, Uid, 0);
    }

    // Device A is paid for its run and saves it, but never hears that the save is in, so it keeps the run. Device B plays on,
    // and its saves let the receipt go among newer ones: A's run, sent again, is settled, and pays there no more.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void ARunKeptOnOneDeviceIsAnsweredSettledOnceASaveHeldItsPayWhateverTheOtherDeviceSaves(Mode mode)
    {
        Enter(mode);
        string paid = Report(mode, "run-a");
        Assert.True(Pays(mode, paid), paid);
        SaveWithNewerReceipts();   // a save without its receipt settles nothing
        Assert.Equal(paid, Report(mode, "run-a", booked: true));

        SaveWith(Receipts.OfRun("run-a"));
        Enter(mode);
        Assert.True(Pays(mode, Report(mode, "run-b")));
        SaveWith(Receipts.OfRun("run-b"));
        SaveWithNewerReceipts();

        Assert.Equal(
            (RunIds.Settled, RunIds.Settled, RunIds.Settled),
            (Report(mode, "run-a"), Report(mode, "run-a", booked: true), Report(mode, "run-b")));
        AssertBooked(mode, "run-a", "run-b");
    }

    // Device A's run is booked, and the game dies before its save. Device B enters a run of its own meanwhile: A's run sent
    // again is answered as it was and takes nothing of B's, whose own report is then booked for its own run.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void ARunBookedAndNeverSavedIsAnsweredAsItWasAndTakesNoRunThatTheOtherDeviceWasGranted(Mode mode)
    {
        Enter(mode);
        string paid = Report(mode, "run-a");
        Enter(mode);
        SaveWithNewerReceipts();

        Assert.Equal(paid, Report(mode, "run-a", booked: true));
        Assert.Equal(paid, Report(mode, "run-a"));
        Assert.True(Pays(mode, Report(mode, "run-b")));
        AssertBooked(mode, "run-a", "run-b");
    }

    // A run settled long ago has been let go among the account's newer ones; the game that keeps it still was told it is
    // booked, and says so.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void ASettledRunThatTheServerHasLetGoIsSettledForAGameToldItWasBooked(Mode mode)
    {
        Server.Settings.Of<RunSettings>().Keys = 1;
        foreach (string run in new[] { "run-a", "run-b" })
        {
            Enter(mode);
            Report(mode, run);
            SaveWith(Receipts.OfRun(run));
        }

        Enter(mode);
        Assert.True(Pays(mode, Report(mode, "run-c")));
        Enter(mode);
        Assert.Equal(RunIds.Settled, Report(mode, "run-a", booked: true));
        AssertBooked(mode, "run-a", "run-b", "run-c");
    }

    // A game of an earlier version sends no id, and a run that pays nothing may send an empty one: both are booked by the
    // run latest granted, as before, and a repeat is answered alike.
    [Theory]
    [InlineData(Mode.Chaos, true)]
    [InlineData(Mode.Chaos, false)]
    [InlineData(Mode.Corps, true)]
    [InlineData(Mode.Corps, false)]
    public void AResultWithoutARunIdIsBookedByTheRunLatestGranted(Mode mode, bool earlier)
    {
        Enter(mode);
        string answer = earlier ? Earlier(mode) : Report(mode, "");
        Assert.True(Pays(mode, answer), answer);
        Assert.Equal(answer, earlier ? Earlier(mode) : Report(mode, ""));
        AssertBooked(mode, earlier ? "earlier" : "");
    }

    // Device A, of an earlier version, enters with no key and sends no run id; its run was booked and the answer lost, and
    // it sends the result again after device B, of this version, entered under a key (twice, as after a lost answer). The
    // repeat is answered as it was and books nothing; B's run, a lost one in chaos, is booked by its own report, once.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void AnEarlierGamesResultSentAgainAfterTheOtherDeviceEnteredUnderAKeyTakesNothingOfThatRun(Mode mode)
    {
        Enter(mode);
        string paid = Earlier(mode);
        Assert.Equal([mode == Mode.Chaos ? "Enter" : "Ok", mode == Mode.Chaos ? "Enter" : "Ok"], [Keyed(mode, "b"), Keyed(mode, "b")]);

        Assert.Equal(paid, Earlier(mode));
        string own = mode == Mode.Chaos ? Server.Ask(ChaosEndpoints.Result, 0, Uid, Uid, 0, 1, "run-b", 0) : Report(mode, "run-b");
        Assert.Equal(mode == Mode.Chaos ? "Fail" : "High", own);
        Assert.Equal(own, Report(mode, "run-c"));
        if (mode == Mode.Chaos)
            AssertBooked(mode, "earlier");
        else
            AssertBooked(mode, "earlier", "run-b");
    }

    [Fact]
    public void ARunIdLongerThanTheServerBooksIsRefused()
    {
        Enter(Mode.Corps);
        Assert.Equal(StatusWord.KeyError, Report(Mode.Corps, new string('r', RunIds.LongestRun + 1)));
        Assert.True(Pays(Mode.Corps, Report(Mode.Corps, new string('r', RunIds.LongestRun))));
    }

    private void Enter(Mode mode) => Assert.Equal(
        mode == Mode.Chaos ? "Enter" : "Ok",
        mode == Mode.Chaos ? Server.Ask(ChaosEndpoints.Enter, 0, Uid, Uid, 0) : Server.Ask(CorpsEndpoints.Enter, Uid, Uid, 0));

    // Each new corps run kills more than the one before, so that each is the week's best, and a repeat sends the same kills.
    private string Report(Mode mode, string run, bool booked = false) => mode == Mode.Chaos
        ? Server.Ask(ChaosEndpoints.Result, 0, Uid, Uid, 0, 0, run, booked ? 1 : 0)
        : Server.Ask(CorpsEndpoints.Result, Uid, Uid, 0, KillsOf(run), run, booked ? 1 : 0);

    private int KillsOf(string run)
    {
        if (!_kills.TryGetValue(run, out int kills))
            _kills[run] = kills = (_kills.Count + 1) * 10;
        return kills;
    }

    private string Keyed(Mode mode, string key) => mode == Mode.Chaos
        ? Server.Ask(ChaosEndpoints.KeyedEnter, 0, Uid, Uid, 0, key)
        : Server.Ask(CorpsEndpoints.KeyedEnter, Uid, Uid, 0, key);

    private string Earlier(Mode mode) => mode == Mode.Chaos
        ? Server.Ask(ChaosEndpoints.EarlierResult, 0, Uid, Uid, 0, 0)
        : Server.Ask(CorpsEndpoints.EarlierResult, Uid, Uid, 0, KillsOf("earlier"));

    private static bool Pays(Mode mode, string answer) => mode == Mode.Chaos ? answer == "Clear" : answer is "High" or "Ok";

    /// <summary>Whether what the server booked is these runs, each once: the regions that their clears took, or their kills.</summary>
    private void AssertBooked(Mode mode, params string[] runs)
    {
        if (mode == Mode.Chaos)
            Assert.Equal(runs.Length, ChaosStatus.Read(Server.Ask(ChaosEndpoints.Status, Uid, Uid, 0))!.Standing!.Taken);
        else
            Assert.Equal($"{runs.Sum(KillsOf)}", Server.Ask(CorpsEndpoints.KillRefresh, Uid, Uid, 0));
    }
}
