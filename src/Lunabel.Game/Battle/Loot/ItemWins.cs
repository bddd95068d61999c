using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.Battle.Loot;

/// <summary>
/// An accessory or artifact is hers once the server has booked it. The win is kept on this device until the server also holds a
/// save with the item in it, so that a program ended at any point grants it again at the next start rather than losing it.
/// </summary>
internal sealed class ItemWins(Game_MG battle)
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

    /// <summary>The list of waiting wins is on disk before anything is asked of the server.</summary>
    public void Win(ItemRecord item, Vector2 at)
    {
        App.Settings.UnbookedWins = [.. App.Settings.UnbookedWins, NameOf(item)];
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

    private static string NameOf(ItemRecord item) =>
        item is AccessoryDataClass accessory ? $"{accessory.Type.Name}{item.Num}" : ((ArtifactDataClass)item).Id.ToString();

    private static Task<bool> Book(ItemRecord item) => item is AccessoryDataClass accessory
        ? Book(ActivityType.AccessoryWin, Families[accessory.Type].Log, IsFirstArch(accessory) ? 1 : 0, item.Num)
        : Book(ActivityType.ArtifactWin, ((ArtifactDataClass)item).Tier + ArtifactTierLog, 0, item.Num);

    private static bool IsFirstArch(AccessoryDataClass accessory) => accessory is { IsArch: true, IsOwned: false };

    /// <returns>False only when the server refuses the signature.</returns>
    private static Task<bool> Book(ActivityType type1, int type2, int amount1, int amount2) => Patiently(async () =>
    {
        var answer = await App.Server.Log(type1, type2, amount1, amount2, TimeoutSeconds);
        return answer.Failed ? null : !answer.Is(StatusWord.KeyError);
    });

    /// <returns>True once the server holds the store as it is now; false when this run can no longer upload.</returns>
    private static Task<bool> Upload() => Patiently(async () =>
    {
        if (!App.Saves.CanUpload)
            return false;
        return await App.Saves.SaveNow() ? true : null;
    });

    /// <summary>Tries until an attempt settles the matter, waiting longer after each one that does not.</summary>
    private static async Task<bool> Patiently(Func<Task<bool?>> attempt)
    {
        for (float wait = FirstRetrySeconds; ; wait = Math.Min(wait * 2, LongestRetrySeconds))
        {
            if (await attempt() is { } settled)
                return settled;
            await App.Lifetime.RealSeconds(wait);
        }
    }

    // A program ended after the upload but before the list is written grants the item once more at the next start.
    private void Claim(ItemRecord item, Vector2 at) => App.Lifetime.Run(async () =>
    {
        if (await Book(item))
        {
            if (item is AccessoryDataClass accessory)
                Give(accessory, at);
            else
                Give((ArtifactDataClass)item, at);
            if (!await Upload())
                return;
        }

        Forget(item);
    });

    private static void Forget(ItemRecord item)
    {
        var waiting = App.Settings.UnbookedWins.ToList();
        waiting.Remove(NameOf(item));
        App.Settings.UnbookedWins = [.. waiting];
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

    /// <param name="StartGrade">An ordinary one that falls is raised to this level for free.</param>
    private sealed record Family(int Log, DropKind Look, int StartGrade = 0, string StartGradeKey = "");
}
