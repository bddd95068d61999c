namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The measures and the backing of a <see cref="MenuTile"/>.</summary>
/// <param name="Plate">Behind the whole tile; without one the picture gets a disc of its own.</param>
public sealed record TileShape(float Width, float Height, float IconSide, BoxStyle? Plate)
{
    public static TileShape Bar { get; } = new(92, 90, 56, Theme.Plate);

    /// <summary>A tab of an unfolded group: wide enough for six Japanese letters or a long German word in its caption's type.</summary>
    public static TileShape Tab { get; } = new(94, 78, 46, Theme.Card);

    public static TileShape Round { get; } = new(70, 74, 40, null);

    public static TextStyle Type { get; } = Theme.Small.Centered.Outlined;
}
