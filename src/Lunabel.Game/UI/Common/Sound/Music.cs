namespace Lunabel.Game.UI.Common.Sound;

/// <summary>Tracks, named as their scores.</summary>
public enum Music
{
    Title,
    Main,
    Boss,
    Contents,
    Hell,
}
