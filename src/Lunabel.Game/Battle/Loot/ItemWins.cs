using System.Runtime.CompilerServices;
using Lunabel.Core.Purchases;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Loot;

/// <summary>
/// An accessory or artifact is hers once the server has booked it. The win is kept on this device under a key of its own until
/// the server also holds a save with the item in it, so that a program ended at any point grants it at the next start rather than
/// losing it. The server books a key once, and the save that holds the item holds the key's receipt: a start that finds the
/// receipt in its save only strikes the win off, and one whose save has lost the receipt among newer ones hears from the server
/// that a stored save held it, so nothing is granted twice whenever the program ended.
/// </summary>
internal sealed class ItemWins
{
    /// <summary>The log numbers the artifact tiers from 4.</summary>
    private const int ArtifactTierLog = 3;
    private const float FirstRetrySeconds = 1, LongestRetrySeconds = 30;

    /// <summary>The most that a close waits for the wins before it: a try's time-out, and the save after a late answer.</summary>
    private const float SettleRealSeconds = 7;

    private static readonly Dictionary<AccessoryType, Family> Families = new()
    {
        [AccessoryType.Earring] = new(Log: 3, DropKind.Earring, StartGrade: 5, "PopUI/귀걸이_버닝메세지"),
        [AccessoryType.Ring] = new(Log: 4, DropKind.Ring, StartGrade: 3, "PopUI/반지_버닝메세지"),
        [AccessoryType.Neck] = new(Log: 5, DropKind.Necklace),
    };

    /// <summary>Each item's name in the device's list, made once: an accessory's by its number, an artifact's by its id.</summary>
    private static readonly Dictionary<AccessoryType, string[]> AccessoryNames = AccessoryType.All.ToDictionary(
        type => type, type => Enumerable.Range(1, AccessoryDataClass.Kinds).Select(num => $"{type.Name}{num}").ToArray());

    private static readonly string[] ArtifactNames = [.. Enum.GetValues<ArtifactId>().Select(id => id.ToString())];

    private readonly Game_MG battle;

    /// <summary>The wins waiting for their turn, in the order they came.</summary>
    private readonly Queue<Claim> _claims = new();

    // Started for each win that finds none under way, without a delegate of its own.
    private readonly Func<ValueTask> _claimAll;
    private bool _claiming;

    /// <summary>The next try goes at once, without waiting out the pause before it.</summary>
    private bool _hurried;

    /// <summary>The tries that failed, so that a close knows when no reply is to come within its wait.</summary>
    private int _failedTries;

    // The key of the next win, made on a frame that saves anyway, so that a win makes no text.
    private string? _spare;

    public ItemWins(Game_MG battle) => (this.battle, _claimAll) = (battle, ClaimAll);

    /// <summary>The win is on disk, with its key, before anything is asked of the server.</summary>
    public void Win(ItemRecord item, Vector2 at)
    {
        string key = _spare ?? NewKey();
        _spare = null;
        Enqueue(new(item, at, key, App.Settings.AddUnbookedWin(NameOf(item), key), Booked: false));
    }

    /// <summary>
    /// Takes up the wins that were still waiting when the game was last closed: one whose receipt the save holds is only struck
    /// off, the others are booked again under their keys and granted.
    /// </summary>
    public void Resume()
    {
        App.Settings.KeyEarlierWins(App.Loop.Course.Name);
        ItemRecord[] items = [.. AccessoryType.All.SelectMany(Data.Accessories), .. Data.ArtifactData.SelectMany(tier => tier)];
        foreach (var (slot, key, name) in App.Settings.UnbookedWins)
        {
            if (Receipts.Holds(Data, Receipts.OfWin(key)))
                App.Settings.ForgetUnbookedWin(slot);
            else if (Array.Find(items, item => NameOf(item) == name) is { } won)
                Enqueue(new(won, Vector2.Zero, key, slot, App.Settings.IsWinBooked(slot)));
        }
    }

    /// <summary>
    /// Before the quit save: hurries the wins still waiting and waits a bounded time for them to be booked, granted and saved, so
    /// that a clean close leaves nothing won on the device. A try that fails ends the wait: the server is silent or refusing, and
    /// the tries after it would only hold the close up. What is still waiting then is granted at the next start.
    /// </summary>
    public async Task Settle()
    {
        if (!_claiming)
            return;

        _hurried = true;
        int failed = _failedTries;
        double until = App.Loop.RealTime + SettleRealSeconds;
        await App.Lifetime.Until(() => !_claiming || _failedTries != failed || App.Loop.RealTime >= until);
        _hurried = false;
    }

    private static string NameOf(ItemRecord item) => item is AccessoryDataClass accessory
        ? AccessoryNames[accessory.Type][item.Num - 1]
        : ArtifactNames[(int)((ArtifactDataClass)item).Id];

    /// <summary>A key from the game's own stream, whose seed differs at each start.</summary>
    private static string NewKey() => App.Loop.Course.Name();

    private void Enqueue(Claim claim)
    {
        _claims.Enqueue(claim);
        if (!_claiming)
            App.Lifetime.RunPooled(_claimAll);
    }

    /// <summary>Claims the waiting wins one after another, until none is left.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask ClaimAll()
    {
        _claiming = true;
        try
        {
            while (_claims.TryDequeue(out var claim))
                await ClaimOne(claim).AtOnce();
        }
        finally
        {
            _claiming = false;
        }
    }

    // The item and its receipt go into the store at once, so every save holds both or neither; a program ended after the upload
    // but before the win is struck off finds the receipt at the next start.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask ClaimOne(Claim claim)
    {
        if (await Booked(claim).AtOnce())
        {
            App.Settings.MarkWinBooked(claim.Slot);
            if (Receipts.Add(Data, Receipts.OfWin(claim.Key)))
                Give(claim.Item, claim.At);
            _spare ??= NewKey();
            if (!await Uploaded().AtOnce())
                return;
        }

        App.Settings.ForgetUnbookedWin(claim.Slot);
    }

    /// <returns>False when the server refuses the signature, or says a stored save has held the win already.</returns>
    private ValueTask<bool> Booked(Claim claim) => claim.Item is AccessoryDataClass accessory
        ? Booked(ActivityType.AccessoryWin, Families[accessory.Type].Log, IsFirstArch(accessory) ? 1 : 0, accessory.Num, claim)
        : Booked(ActivityType.ArtifactWin, ((ArtifactDataClass)claim.Item).Tier + ArtifactTierLog, 0, claim.Item.Num, claim);

    private static bool IsFirstArch(AccessoryDataClass accessory) => accessory is { IsArch: true, IsOwned: false };

    /// <summary>Asks until an answer comes, waiting longer after each try that has none; the key books it once however often.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<bool> Booked(ActivityType type1, int type2, int amount1, int amount2, Claim claim)
    {
        for (float wait = FirstRetrySeconds; ; wait = Longer(wait))
        {
            var answer =
                await App.Server.Ask(LogEndpoints.Win, Data.UID, (int)type1, type2, amount1, amount2, claim.Key, claim.Booked ? 1 : 0);
            if (!answer.Failed)
                return !answer.Is(StatusWord.KeyError) && !answer.Is(LogEndpoints.WinSettled);
            await AfterFailure(wait);
        }
    }

    /// <returns>True once the server holds the store as it is now; false when this run can no longer upload.</returns>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<bool> Uploaded()
    {
        for (float wait = FirstRetrySeconds; App.Saves.CanUpload; wait = Longer(wait))
        {
            if (await App.Saves.SaveNow())
                return true;
            await AfterFailure(wait);
        }

        return false;
    }

    /// <summary>
    /// The pause after a failed try, cut short by a close that begins to wait in it. A close that was waiting already had its
    /// hurried try in this one, and gives up.
    /// </summary>
    private async ValueTask AfterFailure(float seconds)
    {
        (_failedTries, _hurried) = (_failedTries + 1, false);
        double due = App.Loop.RealTime + seconds;
        await App.Lifetime.Until(() => _hurried || App.Loop.RealTime >= due);
        _hurried = false;
    }

    private static float Longer(float wait) => Math.Min(wait * 2, LongestRetrySeconds);

    private void Give(ItemRecord item, Vector2 at)
    {
        if (item is AccessoryDataClass accessory)
            Give(accessory, at);
        else
            Give((ArtifactDataClass)item, at);
    }

    private void Give(AccessoryDataClass accessory, Vector2 at)
    {
        var family = Families[accessory.Type];
        int copies = Data.Random.Chance(SoulSets.RewardChance(Data)) ? 2 : 1;
        if (!accessory.IsArch)
        {
            copies *= Data.Procs(ArtifactId.A1) ? 2 : 1;
            Data.Change(Key.Dimension_DropStack, 0);
            if (accessory.Grade < family.StartGrade)
            {
                accessory.Grade = family.StartGrade;
                Toast(T(family.StartGradeKey), ToastSeconds.Long);
            }
        }

        accessory.AddCopies(copies);
        Data.EarringGet = true;
        Data.Idle_GetAccessary += Data.IdleMode ? copies : 0;
        battle.Drops.Show(family.Look, copies, at, accessory.Num);
    }

    private void Give(ArtifactDataClass artifact, Vector2 at)
    {
        artifact.AddCopies(1);
        Data.ArtifactGet = true;
        Data.Change(Key.ExploreArea_Stack[artifact.Tier], 0);
        Data.Idle_GetArtifact += Data.IdleMode ? 1 : 0;
        battle.Drops.Show(DropKind.Artifact(artifact), 1, at);
    }

    /// <param name="Key">What its booking and its receipt carry.</param>
    /// <param name="Slot">Where the device keeps it until a save with it has reached the server.</param>
    /// <param name="Booked">Whether the server answered it as booked in an earlier run.</param>
    private readonly record struct Claim(ItemRecord Item, Vector2 At, string Key, WinSlot Slot, bool Booked);

    /// <param name="StartGrade">An ordinary one that falls is raised to this level for free.</param>
    private sealed record Family(int Log, DropKind Look, int StartGrade = 0, string StartGradeKey = "");
}
