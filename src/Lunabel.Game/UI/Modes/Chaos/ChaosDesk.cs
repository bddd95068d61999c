using System.Runtime.CompilerServices;
using Lunabel.Core.Chaos;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The chaos screen's state and its requests: the status that fills it, the join, the standing refresh and the entry. Each
/// runs to its end on the game's lifetime, so an answer that the server has booked is applied even if the screen has closed.
/// </summary>
internal sealed class ChaosDesk
{
    /// <summary>Seconds for which the entry and the illusion switch rest after a confirmed entry or a switch.</summary>
    public const float EnterRest = 3;

    private readonly SingleFlight _status = new(), _join = new(), _standing = new();
    private readonly PendingEntry _entry = new();
    private readonly EntryKey _joinKey = new("ChaosJoin");
    private float _restLeft;

    public ChaosDesk(ChaosRun run) => Run = run;

    public ChaosRun Run { get; }

    /// <summary>The last status read whole; null until one has come.</summary>
    public ChaosStatus? Status { get; private set; }

    /// <summary>The standing the labels show: the status's, or a later refresh's.</summary>
    public ChaosStanding? Standing { get; private set; }

    public bool HasRefreshed { get; set; }

    /// <summary>Presses counted towards the confirming press of the entry; kept while the screen is away.</summary>
    public int EnterStack { get; set; }

    /// <summary>When the standing was last read, by a refresh or a status that tells it.</summary>
    public ReadStamp StandingRead { get; } = new();

    public bool IsJoined => Status?.IsJoined == true;

    public bool IsJoining => _join.IsPending;

    /// <summary>A join or an entry waits for its answer: the screen stays until it is applied.</summary>
    public bool IsBusy => _join.IsPending || _entry.IsPending;

    public bool IsResting => _restLeft > 0;

    /// <summary>The share of the rest that has passed, for the button's fill.</summary>
    public float RestFill => 1 - (_restLeft / EnterRest);

    public bool AllTaken => Standing?.AllTaken == true;

    public void Step() => _restLeft = Math.Max(_restLeft - GameLoop.StepSeconds, 0);

    public void Rest() => _restLeft = EnterRest;

    /// <summary>The hub's road in: the status, and the screen once it has been read whole.</summary>
    public void Fetch(Action opened) => _status.Run(async () =>
    {
        if (await AskStatus() && Status is not null)
            opened();
    });

    public void Join(Action afterward) => _join.Run(async () =>
    {
        // Under a key, so that a join whose answer was lost is answered "Insert" again and turns the cubes into boxes.
        var answer = await _joinKey.Ask(static key => App.Server.Ask(ChaosEndpoints.KeyedJoin, Data.UID, Data.UserName, Data.Version, key));
        if (Refused(answer))
            return;
        if (!answer.Is(ChaosEndpoints.Insert))
        {
            // The season may hold a join already, as one of another device: the gate shows it rather than the join.
            if (answer.Is(ChaosEndpoints.Joined) && await AskStatus() && IsJoined)
                afterward();
            return;
        }

        int cubes = ChaosSeason.Join(Data);
        if (cubes > 0)
            Toast(T("PopUI/일루전_큐브리셋2"));
        Data.DataSave(SaveType.Grant);
        HasRefreshed = true;
        await Task.WhenAll(AskStatus(), AskStanding());
        afterward();
    });

    /// <summary>The refresh button: only once its cool-down is over.</summary>
    public void Refresh()
    {
        if (!Data.ChaosPerRefresh_Set)
            return;

        (Data.ChaosPerRefresh_Set, Data.ChaosPerRefresh_delay) = (false, 0);
        _standing.Run(AskStanding);
    }

    /// <summary>The first showing refreshes the standing whatever the cool-down.</summary>
    public void FirstRefresh()
    {
        if (HasRefreshed)
            return;

        HasRefreshed = true;
        (Data.ChaosPerRefresh_Set, Data.ChaosPerRefresh_delay) = (false, 0);
        _standing.Run(AskStanding);
    }

    /// <summary>Sends the entry; a granted one begins the run and then <paramref name="entered"/>.</summary>
    public void Enter(Action entered)
    {
        EnterStack = 0;
        Rest();
        _entry.Run(EntryKind.Enter, [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))] async ValueTask (_) =>
        {
            if (await Run.Enter(stillWanted: () => true))
                entered();
        });
    }

    /// <summary>The status from the result's Next: the region's values only, and no drawing.</summary>
    public static Task<ChaosStatus?> AskForNext() => FetchStatus(withSeeds: false);

    /// <summary>
    /// The status read whole and written into the player's values; null, with the player told, for anything else. The hub's
    /// road (with the seeds) waits less than the result's Next.
    /// </summary>
    private static async Task<ChaosStatus?> FetchStatus(bool withSeeds)
    {
        var answer =
            await App.Server.Ask(withSeeds ? ChaosEndpoints.HubStatus : ChaosEndpoints.Status, Data.UID, Data.UserName, Data.Version);
        if (Refused(answer))
            return null;
        if (App.Server.Read(answer, ChaosStatus.Read) is not { } status)
            return null;

        ChaosSeason.Apply(Data, status, withSeeds);
        return status;
    }

    private async Task<bool> AskStatus()
    {
        if (await FetchStatus(withSeeds: true) is not { } status)
            return false;

        (Status, Standing) = (status, status.Standing ?? Standing);
        if (status.Standing is not null)
            StandingRead.Stamp();
        return true;
    }

    private async Task<bool> AskStanding()
    {
        var answer = await App.Server.Ask(ChaosEndpoints.Standing, Data.UID, Data.UserName, Data.Version);
        if (Refused(answer) || answer.Is(ChaosEndpoints.NotJoined))
            return false;
        if (App.Server.Read(answer, ChaosStanding.Read) is not { } standing)
            return false;

        Standing = standing;
        StandingRead.Stamp();
        return true;
    }

    /// <summary>The words that every chaos request shares; true once one of them has been explained.</summary>
    private static bool Refused(Answer answer)
    {
        if (App.Server.Explain(answer))
            return true;
        if (!answer.Is(StatusWord.No))
            return false;

        Toast(T("ContentsUI/카오스_점검중"));
        return true;
    }
}
