using Lunabel.Core.Battle;
using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Save;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Core.Tests.Stats;

/// <summary>
/// A stat that a hit asks is kept in its store between changes. Each kind of change of its sources must be counted, so the kept
/// figure follows it at once: the same figure as a store that never kept one, changed alike.
/// </summary>
public sealed class KeptFiguresTests
{
    private const string Account = "ElementGrade=1 ElementStatus1=3 SpiritAbility3=4 AncGrade=2 LineStatLevel=40";

    public static TheoryData<string> Changes => [.. SourceChanges.Keys];

    private static readonly Dictionary<string, Action<Data_MG>> SourceChanges = new()
    {
        ["a first copy of an accessory"] = data => data.Earring(1).AddCopies(1),
        ["an accessory's level"] = data => data.Ring(8).Grade += 3,
        ["an accessory's transcendence"] = data => data.Neck(5).Trans += 2,
        ["a passive spell learnt"] = data => data.PassiveData[0].AddCopies(1),
        ["an artifact set completed"] = data => (data.Artifact(ArtifactId.S5).Ea, data.Artifact(ArtifactId.S6).Ea) = (1, 1),
        ["a changed value"] = data => data.Change(Key.AbilityOption15_BossEnemy, 12),
        ["an added value"] = data => data.Plus(Key.AbilityOption7_NormalPower, 7.5),
        ["a costume by its name, as the server gives it"] = data => data.Hack_ItemPlus("BossCos1", 1, "Change"),
        ["a costume's ability"] = data => data.Change(Key.CosAbilityLevel_Boss[6], 40),
        ["a field written before a refresh"] = data =>
        {
            data.ElementStatus1 = (int)Element.Fire;
            data.ElementSetting();
        },
        ["a refresh that changes attack speed"] = data =>
        {
            data.RuneData[2].Grade = 3_000;
            data.StatusSetting();
        },
    };

    public static TheoryData<string> ItemChanges => [.. ItemSourceChanges.Keys];

    private static readonly Dictionary<string, Action<Data_MG>> ItemSourceChanges = new()
    {
        ["an artifact's level"] = data => data.Artifact(ArtifactId.S2).Grade += 2,
        ["an artifact's transcendence"] = data => data.Artifact(ArtifactId.S2).Trans++,
        ["an accessory's level"] = data => data.Ring(8).Grade += 3,
        ["an accessory's transcendence"] = data => data.Neck(5).Trans += 2,
        ["the necklaces' amulet"] = data => data.Plus(Key.Amulet_Grade[3], 2),
        ["a spell's level"] = data => data.MagicData[3].Grade += 40,
        ["a passive's level"] = data => data.PassiveData[0].Grade += 7,
        ["the spells' amplification, by a refresh"] = data =>
        {
            data.Artifact(ArtifactId.SSS6).Grade += 3;
            data.StatusSetting();
        },
        ["a load"] = data => SaveLoader.Load(data, SaveText.ToDownload(SaveText.Write(Changed(ItemsPrepared())), default)),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKeptFigureFollowsEachKindOfChange(string change) => AssertFollows(Prepared, SourceChanges[change], Figures);

    /// <summary>An item's options, read hit after hit, follow its steps and what they are worked out of.</summary>
    [Theory]
    [MemberData(nameof(ItemChanges))]
    public void AKeptItemOptionFollowsEachKindOfChange(string change) =>
        AssertFollows(ItemsPrepared, ItemSourceChanges[change], ItemOptions);

    [Fact]
    public void ALoadIntoTheStoreCountsAsAChange()
    {
        var kept = new Data_MG();
        var before = BattleBonuses.AgainstBosses.Of(kept);
        var source = new Data_MG();
        source.BossCos[1] = 1;
        string text = SaveText.ToDownload(SaveText.Write(source), default);

        SaveLoader.Load(kept, text);

        var after = BattleBonuses.AgainstBosses.Of(kept);
        Assert.Equal(BattleBonuses.AgainstBosses.Of(SaveLoader.Load(text)), after);
        Assert.NotEqual(before, after);
    }

    /// <summary>More totals than a stat remembers, again and again: each result as if worked out the first time.</summary>
    [Fact]
    public void ATotalGivesTheSameResultKeptOrNot()
    {
        var data = Late();
        BigNumber[] totals = [1e30, 7, new BigNumber(3.3, 250), 1e30, 0, -5, 123_456.789, new BigNumber(3.3, 250), 2e-3];

        var kept = Enumerable.Range(0, 3).SelectMany(_ => totals).Select(total => Results(data, total)).ToList();

        var fresh = totals.Select(total => Results(Late(), total));
        Assert.Equal([.. fresh, .. fresh, .. fresh], kept);
    }

    /// <summary>The figures of a store that kept them, after a change, are those of a fresh one changed alike, and new.</summary>
    private static void AssertFollows<T>(Func<Data_MG> prepare, Action<Data_MG> change, Func<Data_MG, T> read)
    {
        var kept = prepare();
        var before = read(kept);
        var fresh = prepare();

        change(kept);
        change(fresh);

        var after = read(kept);
        Assert.Equal(read(fresh), after);
        Assert.NotEqual(before, after);
    }

    /// <summary>An account that holds the ring and the necklace whose steps the cases raise.</summary>
    private static Data_MG Prepared()
    {
        var data = With(Account);
        (data.Ring(8).Ea, data.Neck(5).Ea) = (1, 1);
        data.StatusSetting();
        return data;
    }

    /// <summary>The late account with a spell and the necklaces' amulet below the grade at which its effect stops growing.</summary>
    private static Data_MG ItemsPrepared()
    {
        var data = Late();
        data.MagicData[3].Ea = 1;
        data.Change(Key.Amulet_Grade[3], 5);
        data.StatusSetting();
        return data;
    }

    /// <summary>Every step that the item cases raise, taken at once.</summary>
    private static Data_MG Changed(Data_MG data)
    {
        (data.Artifact(ArtifactId.S2).Grade, data.Ring(8).Trans, data.MagicData[3].Grade) = (7, 4, 90);
        data.StatusSetting();
        return data;
    }

    private static (double, double, float, float, double, BigNumber, BigNumber) ItemOptions(Data_MG data) => (
        data.Artifact(ArtifactId.S2).OwnedOption,
        data.Artifact(ArtifactId.SSS6).Option,
        data.Ring(8).Effect + data.Ring(8).EffectChance,
        data.Neck(5).EffectChance + data.Neck(5).Effect,
        data.Neck(5).HoldOption + data.Ring(8).HoldOption,
        data.MagicData[3].Option,
        data.PassiveData[0].Option);

    private static (BigNumber, BigNumber, BigNumber, BigNumber, BigNumber) Figures(Data_MG data) => (
        DamageBonuses.SingleTarget.Apply(data, DamageBonuses.NormalAttack.Apply(data, data.Chr_Power)),
        DamageBonuses.Area.Apply(data, DamageBonuses.Spells.Apply(data, data.Chr_Power)),
        BattleBonuses.AgainstBosses.Of(data),
        BattleBonuses.DoubleHit.Of(data),
        DamageBonuses.SpellsWithCostumes.Of(data));

    private static (BigNumber, BigNumber, BigNumber) Results(Data_MG data, BigNumber total) => (
        DamageBonuses.NormalAttack.Apply(data, total),
        DamageBonuses.Costumes.Apply(data, total),
        BattleBonuses.EnemyHealthDown.Lower(data, total));
}
