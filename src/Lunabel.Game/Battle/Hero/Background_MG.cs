/*
 * Takes the calls for the scenery's set-up and speed; the bodies are empty, so a call such as
 * Game_MG's on breaking off changes nothing.
 */
namespace Lunabel.Game.Battle.Hero;

/// <summary>The scrolling scenery.</summary>
public sealed class Background_MG : Node
{
    public void Background_Init() { }

    public void HellBackground_Init() { }

    public void SeasonBackground_Init() { }

    public void Background_SetSpeed() { }

    public void Background_SetSpeedPlus() { }

    public void Background_MinusSpeed() { }

    public void Background_ZeroSpeed() { }

    public void Background_ZeroSpeed2() { }
}
