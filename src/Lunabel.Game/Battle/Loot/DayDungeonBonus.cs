namespace Lunabel.Game.Battle.Loot;

/// <summary>What the dragon adds once so many runs have been counted.</summary>
public sealed record DayDungeonBonus(
    IntKey Counter, int Runs, int SpiritStoneFactor, Drop Keys, Drop Crystals, Drop Scrolls, string ToastKey)
{
    public static readonly DayDungeonBonus Usual = new(
        Key.DayDungeon_Bonus, Runs: 35, SpiritStoneFactor: 10, Drop.DungeonKey_30, Drop.DimensionCrystal_5, Drop.HellScroll_30,
        "PopUI/마물의둥지_보너스사용");

    public static readonly DayDungeonBonus Special = new(
        Key.DayDungeon_SpBonus, Runs: 150, SpiritStoneFactor: 100, Drop.DungeonKey_150, Drop.DimensionCrystal_20, Drop.HellScroll_150,
        "PopUI/마물의둥지_스페셜보너스사용");

    /// <summary>The one that this run pays; the other waits for the next.</summary>
    public static DayDungeonBonus? Due => Special.IsReached ? Special : Usual.IsReached ? Usual : null;

    private bool IsReached => Data[Counter] >= Runs;
}
