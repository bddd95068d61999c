namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A figure in a pool of light.</summary>
public sealed class Spotlight(Widget figure, SKColor? color = null) : Widget(new Glow(() => color ?? Theme.Rim), figure);
