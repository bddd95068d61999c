using Lunabel.Game.UI.Main.Hud;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The round buttons in the top right corner, each a group that unfolds below it, its tray kept on the screen.</summary>
internal sealed class SideMenu : Column
{
    /// <summary>Between two buttons, so that captions as wide as their buttons still stand apart.</summary>
    private const float CaptionRoom = 6;

    private readonly FoldOut[] _groups;

    public SideMenu()
    {
        _groups = [.. new[] { MenuGroup.Quests, MenuGroup.Events, MenuGroup.Passes, MenuGroup.Social, MenuGroup.Options }.Select(Group)];
        FoldOut.TakeTurns(_groups);
        Gap = 2;
        AddRange(Line(CaptionRoom, _groups), Line(0, Callout.Events(hasRoom: () => !Array.Exists(_groups, group => group.IsOpen))));
    }

    public void Fold() => Array.ForEach(_groups, group => group.Fold());

    /// <summary>
    /// Keeps each open tray clear of what stands at the menu's left, as the stage and its boss button do. Once that stands aside
    /// under the menu, it goes down below the tray (see <see cref="BottomOver"/>), and the tray hangs under its own button.
    /// </summary>
    public void KeepTraysClearOf(Widget left, float gap)
    {
        foreach (var group in _groups)
        {
            group.TrayRoom = () =>
                (left.ScreenBounds.Top < ScreenBounds.Bottom ? left.ScreenBounds.Right + gap : float.NegativeInfinity, ScreenBounds.Right);
        }
    }

    /// <summary>
    /// How low the menu reaches over a stretch of the screen, with a tray open below it that hangs over the stretch, as this picture
    /// lays them out: a block that stands there under the menu keeps below both, so that the tray covers none of its buttons.
    /// </summary>
    public float BottomOver(float left, float right)
    {
        float bottom = ScreenBoundsNow().Bottom;
        foreach (var group in _groups)
        {
            if (group.OpenTray is { } tray && tray.Left < right && tray.Right > left)
                bottom = Math.Max(bottom, tray.Bottom);
        }

        return bottom;
    }

    /// <summary>The menu and the tray open below it, which hangs down over the field.</summary>
    public void AddBounds(List<SKRect> panels)
    {
        panels.Add(ScreenBounds);
        foreach (var group in _groups)
        {
            if (group.OpenTray is { } tray)
                panels.Add(tray);
        }
    }

    private static FoldOut Group(MenuGroup group) => new(group, TileShape.Round, Anchor.BottomRight);

    private static Row Line(float gap, params IEnumerable<Node> tiles) => new(tiles) { Gap = gap, Justify = Align.End };
}
