using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Bot;

/// <summary>The modes whose keys the shop sells for rubies, and the one in which a kind of step is done.</summary>
internal sealed class KeyedModes(Driver driver)
{
    public KeyedMode Dungeon => new("Dungeon", () => Runs.Dungeon, RubyGoods.DungeonKeys, data => data.Dungeon_MaxStage);

    public KeyedMode Dimension => new("Dimension", () => Runs.Dimension, RubyGoods.DimensionKeys, data => data.Dimension_MaxStage);

    /// <summary>Artifacts come by luck from its bosses.</summary>
    public KeyedMode Explore => new("Explore", () => Runs.Explore, RubyGoods.ExploreKeys, data => data.ExploreArea_MaxStage.Sum());

    /// <summary>Entered with the dimension's keys, which it takes only for a floor won.</summary>
    public KeyedMode Line => new("Line", () => Runs.Line, RubyGoods.DimensionKeys, data => data.LineStage);

    private ModeRuns Runs => driver.Game.Main.Battle.Runs;

    /// <summary>The mode in which a kind of step is done, when the shop sells its keys for rubies.</summary>
    public KeyedMode? Of(MainQuestGoal goal) => goal.Name switch
    {
        "던전스테이지" => Dungeon,
        "뒤틀린차원스테이지" or "귀걸이보유" or "반지보유" or "목걸이보유" or "장신구전부보유" or "크리스탈전부보유" => Dimension,
        "차원의경계" => Line,
        "탐험도전" or "아티팩트보유" or "아티팩트강화" => Explore,
        _ => null,
    };
}

/// <summary>A mode whose keys the shop sells for rubies, the hub's card that opens it, and how far she has gone up it.</summary>
internal sealed record KeyedMode(string Card, Func<ModeRun> Run, RubyGood Keys, Func<Data_MG, int> Best);
