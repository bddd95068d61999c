namespace Lunabel.Game.Battle.Modes;

/// <summary>The run of each mode, made when it is first needed and kept, so that what listens to one listens once.</summary>
public sealed class ModeRuns(Game_MG battle)
{
    public DungeonRun Dungeon => field ??= new DungeonRun(battle);

    public DimensionRun Dimension => field ??= new DimensionRun(battle);

    public DayDungeonRun DayDungeon => field ??= new DayDungeonRun(battle);

    public WorldBossRun WorldBoss => field ??= new WorldBossRun(battle);

    public ChaosRun Chaos => field ??= new ChaosRun(battle);

    public LineRun Line => field ??= new LineRun(battle);

    public ExploreRun Explore => field ??= new ExploreRun(battle);

    public CorpsRun Corps => field ??= new CorpsRun(battle);

    /// <summary>The runs whose booked result pays, which a result kept from an earlier start is settled by.</summary>
    public ModeRun? Paying(StageType mode) => mode switch
    {
        StageType.Chaos => Chaos,
        StageType.Corps => Corps,
        _ => null,
    };
}
