namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The widths of a ranking's place and figure columns, which its headings share, and the height of its rows.</summary>
internal readonly record struct PlaceColumns(float Place, float Figure, float Height);
