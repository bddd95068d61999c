using Lunabel.Game.Battle.Hero;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.Battle.Stages;

/// <summary>What the mage says as a stage or a mode begins.</summary>
public sealed class MageSpeech : BubbleMSG
{
    private const float ShownSeconds = 3.5f;
    private const int SmallTalkLines = 20, AreaLines = 5, ModeLines = 3;
    private const int SecondDimension = 140, ThirdDimension = 180;

    private readonly Game_MG _battle;

    internal MageSpeech(Game_MG battle) => (_battle, Position) = (battle, Chr_MG.Feet + new Vector2(1.4f, 2.9f));

    public void Chr_BubbleMSG()
    {
        if (!Data.Ui_Open && Topic() is var (topic, lines))
            Open(T($"Bubble/버블_캐릭터_{topic}{Loop.Cosmetic.Range(1, lines + 1)}"), ShownSeconds);
    }

    private static string ModeName(StageType mode) => mode switch
    {
        StageType.Dungeon => "던전",
        StageType.Dimension => Data.Dimension_SelectStage switch
        {
            >= ThirdDimension => "뒤틀린차원3",
            >= SecondDimension => "뒤틀린차원2",
            _ => "뒤틀린차원",
        },
        StageType.WorldBoss => "월드보스",
        StageType.DayDungeon => "마물의둥지",
        StageType.Line => "차원의경계",
        StageType.Corps => "마물군단",
        StageType.Explore => $"탐험{Data.SelectExploreArea}",
        _ => "카오스",
    };

    private (string Name, int Lines)? Topic()
    {
        if (_battle.StageType != StageType.Normal)
            return ($"{ModeName(_battle.StageType)}_입장", ModeLines);
        if (Data.Variant != LadderVariant.Normal)
            return ("대사", SmallTalkLines);

        return Loop.Cosmetic.Range(1, 6) switch
        {
            1 => null,
            2 or 3 => ("대사", SmallTalkLines),
            _ => ($"지역{StageNames.Area(Data.SelectStage)}_입장", AreaLines),
        };
    }
}
