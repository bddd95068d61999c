/*
 * Maps each kind of summon to its texts and showpieces, and builds the level text and experience
 * bar that the altar and the result panel share.
 */
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

internal static class SummonLooks
{
    /// <summary>
    /// A kind without an entry makes Look throw.
    /// </summary>
    private static readonly Dictionary<SummonKind, SummonLook> Looks = new()
    {
        [SummonKind.Orb] = new("PopUI/장비_오브", "PopUI/소환_오브소환레벨", "PopUI/소환_리스트도움말2", QuestStep: 4, [17, 19, 16]),
        [SummonKind.Robe] = new("PopUI/장비_의상", "PopUI/소환_의상소환레벨", "PopUI/소환_리스트도움말2", QuestStep: 5, [17, 19, 16]),
        [SummonKind.Spell] = new("PopUI/마법_마법", "PopUI/소환_마법소환레벨", "PopUI/소환_리스트도움말3", QuestStep: 10, [4, 1, 7]),
    };

    extension(SummonKind kind)
    {
        public SummonLook Look => Looks[kind];

        public string LevelText => $"{T(kind.Look.LevelKey)} {Figures.Level(Data[kind.Level])}";
    }

    /// <summary>
    /// The kind is asked at each reading, so one bar can follow a changing order. At 30 of 120 it
    /// stands at 0.25; a null need means the top level, drawn full.
    /// </summary>
    public static ProgressBar ExperienceBar(Func<SummonKind> kind) => new(
        () => kind().SummonExp(Data) is { } needed ? Data[kind().Experience] / (double)needed : 1,
        () => kind().SummonExp(Data) is { } needed ? $"{Grouped(Data[kind().Experience])} / {Grouped(needed)}" : "MAX");
}
