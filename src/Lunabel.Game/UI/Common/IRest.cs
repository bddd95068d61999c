namespace Lunabel.Game.UI.Common;

/// <summary>A while in which a button takes no press, and how far through it is.</summary>
public interface IRest
{
    bool IsResting { get; }

    /// <summary>How much of the rest has passed; 1 when there is none.</summary>
    float Share { get; }

    /// <summary>
    /// Whether what a resting button shows fades in as the rest begins: after a press, so that the press is seen; not for a rest
    /// that a screen begins as it opens, which should stand calm from its first picture.
    /// </summary>
    bool FadesIn => true;
}
