/*
 * Builds a tile in two stages, because its content has to exist before the base constructor runs.
 * The static Content makes the icon, caption and optional disc and hands the disc out; the
 * constructor body then sets sizes and styles and ties the disc to the tile's lit state. Icon,
 * caption and marks follow the same isUnfolded function, so they change together when a group
 * opens.
 */
namespace Lunabel.Game.UI.Main.Menus;

/// <summary>
/// A menu button as a picture over a caption. The picture fills with colour as the button's lock runs down; while the button
/// takes no press its plate or disc stands grey.
/// </summary>
public sealed class MenuTile : MenuButton
{
    private const float DiscRim = 7;
    private static readonly BoxStyle Disc = Theme.Plate with { Radius = 99 };
    private static readonly BoxStyle ShutDisc = Theme.ShutPlate with { Radius = 99 };

    private readonly Func<bool> _isUnfolded;

    public MenuTile(Menu menu, TileShape shape) : this(MenuTable.Of(menu), shape, () => App.Main.Panel.Open(menu), () => false) =>
        LitWhen = TakesPress(menu);

    public MenuTile(MenuFace face, TileShape shape, Action clicked, Func<bool> isUnfolded)
        : base(face, clicked, [Content(face, shape, isUnfolded, out var disc)])
    {
        (Width, Height, Look, _isUnfolded) = (shape.Width, shape.Height, shape.Plate, isUnfolded);
        // A tile without a plate greys as a disc; one with a plate keeps that plate's radius, so
        // its outline stays the same when shut.
        ShutLook = shape.Plate is null ? ShutDisc : Theme.ShutPlate with { Radius = shape.Plate.Radius };
        // Bound only here because IsLit belongs to the instance, which the static Content cannot
        // reach.
        if (disc is not null)
            disc.BindStyle = () => IsLit ? Disc : ShutDisc;
        Dot.Margin = shape.Plate is null ? new Insets(0, 0, 7, 0) : new Insets(0, 4, 4, 0);
    }

    // An unfolded group leaves the marks to its tabs.
    protected override bool ShowsMarks => !_isUnfolded();

    private static Column Content(MenuFace face, TileShape shape, Func<bool> isUnfolded, out Panel? disc)
    {
        var icon = new Widget(
            new FillingIcon(() => isUnfolded() ? "Menu_Fold" : face.Icon, () => ReadyShare(face)) { Side = shape.IconSide },
            new Picture("Ui_Lock", 24) { Anchor = Anchor.BottomRight, Margin = -3, VisibleWhen = () => face.IsShut })
        { Side = shape.IconSide };
        var caption = new Label(Binding.OnChange(isUnfolded, unfolded => T(unfolded ? "PopUI/메뉴_나가기" : face.CaptionKey)), TileShape.Type)
        {
            BindColor = () => face.IsShut ? Theme.Quiet : Theme.White,
        };
        // The rim is added on both sides: an icon of 40 gives a disc of 40 + 2 * 7 = 54.
        disc = shape.Plate is null ? new Panel(Disc, icon) { Side = shape.IconSide + (2 * DiscRim) } : null;
        var head = disc ?? icon;
        return new Column(head, caption) { Gap = 0, Justify = Align.Center };
    }

    /// <summary>
    /// A shut face gives 0 whatever its lock says. Otherwise the lock's share counts, and a face
    /// that is no MenuEntry or has no lock gives 1, full colour.
    /// </summary>
    private static float ReadyShare(MenuFace face) => face.IsShut ? 0 : (face as MenuEntry)?.Lock?.Invoke().Share ?? 1;
}
