using System.Runtime.CompilerServices;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.Battle.Loot;

/// <summary>
/// An accessory or artifact is hers once the server has booked it. The win is kept on this device until the server also holds a
/// save with the item in it, so that a program ended at any point grants it again at the next start rather than losing it.
/// </summary>
internal sealed class ItemWins
{
    /// <summary>The log numbers the artifact tiers from 4.</summary>
    private const int ArtifactTierLog = 3;
    private const int TimeoutSeconds = 5;
    private const float FirstRetrySeconds = 1, LongestRetrySeconds = 30;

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
    private readonly Queue<(ItemRecord Item, Vector2 At)> _claims = new();

    // Started for each win that finds none under way, without a delegate of its own.
    private readonly Func<ValueTask> _claimAll;
    private bool _claiming;

    public ItemWins(Game_MG battle) => (this.battle, _claimAll) = (battle, ClaimAll);

    /// <summary>The list of waiting wins is on disk before anything is asked of the server.</summary>
    public void Win(ItemRecord item, Vector2 at)
    {
        App.Settings.AddUnbookedWin(NameOf(item));
        Claim(item, at);
    }

    /// <summary>Takes up the wins that were still waiting when the game was last closed.</summary>
    public void Resume()
    {
        ItemRecord[] items = [.. AccessoryType.All.SelectMany(Data.Accessories), .. Data.ArtifactData.SelectMany(tier => tier)];
        foreach (string name in App.Settings.UnbookedWins)
        {
            if (Array.Find(items, item => NameOf(item) == name) is { } won)
                Claim(won, Vector2.Zero);
        }
    }

    private static string NameOf(ItemRecord item) => item is AccessoryDataClass accessory
        ? AccessoryNames[accessory.Type][item.Num - 1]
        : ArtifactNames[(int)((ArtifactDataClass)item).Id];

    private void Claim(ItemRecord item, Vector2 at)
    {
        _claims.Enqueue((item, at));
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
                await ClaimOne(claim.Item, claim.At).AtOnce();
        }
        finally
        {
            _claiming = false;
        }
    }

    // A program ended after the upload but before the list is written grants the item once more at the next start.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask ClaimOne(ItemRecord item, Vector2 at)
    {
        if (await Booked(item).AtOnce())
        {
            if (item is AccessoryDataClass accessory)
                Give(accessory, at);
            else
                Give((ArtifactDataClass)item, at);
            if (!await Uploaded().AtOnce())
                return;
        }

        App.Settings.ForgetUnbookedWin(NameOf(item));
    }

    /// <returns>False only when the server refuses the signature.</returns>
    private static ValueTask<bool> Booked(ItemRecord item) => item is AccessoryDataClass accessory
        ? Booked(ActivityType.AccessoryWin, Families[accessory.Type].Log, IsFirstArch(accessory) ? 1 : 0, item.Num)
        : Booked(ActivityType.ArtifactWin, ((ArtifactDataClass)item).Tier + ArtifactTierLog, 0, item.Num);

    private static bool IsFirstArch(AccessoryDataClass accessory) => accessory is { IsArch: true, IsOwned: false };

    /// <summary>Asks until an answer comes, waiting longer after each try that has none.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private static async ValueTask<bool> Booked(ActivityType type1, int type2, int amount1, int amount2)
    {
        for (float wait = FirstRetrySeconds; ; wait = Longer(wait))
        {
            var answer = await App.Server.Log(type1, type2, amount1, amount2, TimeoutSeconds);
            if (!answer.Failed)
                return !answer.Is(StatusWord.KeyError);
            await App.Lifetime.RealSeconds(wait);
        }
    }

    /// <returns>True once the server holds the store as it is now; false when this run can no longer upload.</returns>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private static async ValueTask<bool> Uploaded()
    {
        for (float wait = FirstRetrySeconds; App.Saves.CanUpload; wait = Longer(wait))
        {
            if (await App.Saves.SaveNow())
                return true;
            await App.Lifetime.RealSeconds(wait);
        }

        return false;
    }

    private static float Longer(float wait) => Math.Min(wait * 2, LongestRetrySeconds);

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

    /// <param name="StartGrade">An ordinary one that falls is raised to this level for free.</param>
    private sealed record Family(int Log, DropKind Look, int StartGrade = 0, string StartGradeKey = "");
}
