using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.Battle.Drops;

namespace Lunabel.Game.Battle.Loot;

/// <summary>An accessory or artifact is hers once the server has booked it. The win is kept until the server answers.</summary>
internal sealed class ItemWins(Game_MG battle)
{
    private const int AccessoryLog = 2, ArtifactLog = 19;
    private const int TimeoutSeconds = 5;
    private const float FirstRetrySeconds = 1, LongestRetrySeconds = 30, ToastSeconds = 5;

    private static readonly Dictionary<AccessoryType, Family> Families = new()
    {
        [AccessoryType.Earring] = new(Log: 3, DropKind.Earring, StartGrade: 5, "PopUI/귀걸이_버닝메세지"),
        [AccessoryType.Ring] = new(Log: 4, DropKind.Ring, StartGrade: 3, "PopUI/반지_버닝메세지"),
        [AccessoryType.Neck] = new(Log: 5, DropKind.Necklace),
    };

    public void Win(AccessoryDataClass accessory, Vector2 at) => App.Lifetime.Run(async () =>
    {
        int isFirstArch = accessory is { IsArch: true, IsOwned: false } ? 1 : 0;
        if (await Book(AccessoryLog, Families[accessory.Type].Log, isFirstArch, accessory.Num))
            Give(accessory, at);
    });

    public void Win(ArtifactDataClass artifact, Vector2 at) => App.Lifetime.Run(async () =>
    {
        if (await Book(ArtifactLog, artifact.Tier + 3, 0, artifact.Num))
            Give(artifact, at);
    });

    /// <returns>False only when the server refuses the signature.</returns>
    private static async Task<bool> Book(int type1, int type2, int amount1, int amount2)
    {
        for (float wait = FirstRetrySeconds; ; wait = Math.Min(wait * 2, LongestRetrySeconds))
        {
            var answer = await App.Server.Log(type1, type2, amount1, amount2, TimeoutSeconds);
            if (!answer.Failed)
                return !answer.Is(StatusWord.KeyError);
            await App.Lifetime.RealSeconds(wait);
        }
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
                Toast(T(family.StartGradeKey), ToastSeconds);
            }
        }

        accessory.AddCopies(copies);
        Data.EarringGet = true;
        Data.Idle_GetAccessary += Data.IdleMode ? copies : 0;
        battle.Drops.Show(family.Look, copies, at, accessory.Num);
        Data.DataSave();
    }

    private void Give(ArtifactDataClass artifact, Vector2 at)
    {
        artifact.AddCopies(1);
        Data.ArtifactGet = true;
        Data.Change(Key.ExploreArea_Stack[artifact.Tier], 0);
        Data.Idle_GetArtifact += Data.IdleMode ? 1 : 0;
        battle.Drops.Show(DropKind.Artifact(artifact), 1, at);
        Data.DataSave();
    }

    /// <param name="StartGrade">An ordinary one that falls is raised to this level for free.</param>
    private sealed record Family(int Log, DropKind Look, int StartGrade = 0, string StartGradeKey = "");
}
