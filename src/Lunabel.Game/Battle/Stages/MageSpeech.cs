using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.Battle.Stages;

/// <summary>What the mage says as a stage or a mode begins, over her head but never under the HUD.</summary>
public sealed class MageSpeech : BubbleMSG
{
    private const float ShownSeconds = 3.5f;
    private const int SmallTalkLines = 20, AreaLines = 5, ModeLines = 3;

    private readonly Game_MG _battle;
    private BelowHud _belowHud;

    internal MageSpeech(Game_MG battle) => (_battle, Position) = (battle, Chr_MG.Feet + new Vector2(1.4f, 2.9f));

    public void Chr_BubbleMSG()
    {
        if (!Data.Ui_Open && Topic() is var (topic, lines))
            Open(T($"Bubble/버블_캐릭터_{topic}{Loop.Cosmetic.Range(1, lines + 1)}"), ShownSeconds);
    }

    protected override void OnFrame(float realSeconds)
    {
        if (Visible)
            Position = _belowHud.Lower(_belowHud.Raised(Position), ScreenBounds, _battle.Text);
    }

    private (string Name, int Lines)? Topic()
    {
        if (_battle.Rules.Looks.MageTopic is { } mode)
            return ($"{ModeWords.Fill(mode)}_입장", ModeLines);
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
