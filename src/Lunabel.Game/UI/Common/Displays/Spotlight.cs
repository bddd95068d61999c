namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A figure in a pool of light.</summary>
public sealed class Spotlight(Widget figure, SKColor? color = null) : Widget(new Glow(() => color ?? Theme.Rim), figure), ISetSize
{
    /// <summary>Whether the figure keeps a height of its own, whatever room the light has.</summary>
    public bool KeepsSize => figure.Height is not null;
}
