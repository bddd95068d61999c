namespace Lunabel.Game.UI.Main.Menus;

/// <summary>A group's button, and the tray beside it in which its tabs appear one after another.</summary>
public sealed class FoldOut : Widget
{
    private const float PressLockSeconds = 0.3f;
    private const float SecondsPerTab = 0.1f;
    private const float TabGap = 4;
    private const float TrayRim = 8;

    private readonly MenuGroup _group;
    private readonly Panel _tray;
    private readonly MenuTile[] _tabs;
    private readonly PressRest _rest = new();
    private readonly float _trayDrop;
    // Every opening and folding names it, and each fold of the panel as a result opens over it: made once.
    private readonly Action _showNextTab;
    private int _nextTab;

    /// <param name="side">
    /// <see cref="Anchor.Top"/> unfolds above the button, <see cref="Anchor.Bottom"/> below it; <see cref="Anchor.BottomRight"/> below
    /// it and to its left, for a button by the screen's edge.
    /// </param>
    public FoldOut(MenuGroup group, TileShape shape, Anchor side)
    {
        (_group, Width, Height, VisibleWhen, _showNextTab) = (group, shape.Width, shape.Height, group.OfferedWhen, ShowNextTab);
        _tabs = [.. group.Tabs.Select(tab => new MenuTile(tab, TileShape.Tab) { Visible = false })];
        AddRange(_rest, new MenuTile(group, shape, Toggle, () => IsOpen) { Rest = _rest });

        float height = TileShape.Tab.Height + (2 * TrayRim);
        _trayDrop = -height - TabGap;
        _tray = Add(new Panel(Theme.Window with { Radius = 18 }, new Row(_tabs) { Gap = TabGap })
        {
            Width = TrayWidth(_tabs.Length),
            Height = height,
            Padding = TrayRim,
            Anchor = side,
            Margin = new Insets(0, _trayDrop),
            TakesPointer = true,
            Visible = false,
        });
    }

    public event Action? Opened;

    /// <summary>Of groups whose trays would lie over each other, the one that opens folds the others.</summary>
    public static void TakeTurns(params FoldOut[] groups)
    {
        foreach (var group in groups)
            group.Opened += () => Array.ForEach(groups, other => other.FoldUnless(group));
    }

    public bool IsOpen => _tray.Visible;

    /// <summary>
    /// Across the screen, where a tray that unfolds to the left of its button may stand: it moves right as little as it must to
    /// keep off what stands at its left, and never past the right end. Null leaves it under its button.
    /// </summary>
    public Func<(float Left, float Right)>? TrayRoom { get; set; }

    /// <summary>Where the tray stands on the screen while it is open: outside the button's own bounds, which it hangs from.</summary>
    public SKRect? OpenTray => IsOpen ? _tray.ScreenBounds : null;

    public void Fold()
    {
        CancelCall(_showNextTab);
        _tray.Hide();
        Array.ForEach(_tabs, tab => tab.Hide());
    }

    protected override void OnHide() => Fold();

    /// <summary>The open tray hangs over the field, outside the block that holds the button: the field's words keep off it.</summary>
    protected override void OnStart() => App.Main.Battle.Text.KeepHudClear(_tray);

    // A tab that is not offered yet leaves no empty place at the tray's end, also when it comes while the tray is open.
    protected override void OnRefresh()
    {
        if (!IsOpen)
            return;

        _tray.Width = TrayWidth(OfferedTabs());
        PlaceTray();
    }

    private void PlaceTray()
    {
        if (TrayRoom?.Invoke() is not var (left, right) || _tray.Width is not { } width)
            return;

        var button = ScreenBounds;
        float shift = Math.Clamp(left - (button.Right - width), 0, Math.Max(right - button.Right, 0));
        _tray.Margin = new Insets(0, _trayDrop, -shift, _trayDrop);
    }

    private static float TrayWidth(int tabs) => (tabs * (TileShape.Tab.Width + TabGap)) - TabGap + (2 * TrayRim);

    private int OfferedTabs()
    {
        int offered = 0;
        foreach (var tab in _group.Tabs)
        {
            if (MenuTable.Of(tab).OfferedWhen?.Invoke() != false)
                offered++;
        }

        return offered;
    }

    private void FoldUnless(FoldOut opened)
    {
        if (opened != this)
            Fold();
    }

    protected override bool OnBack()
    {
        bool wasOpen = IsOpen;
        Fold();
        return wasOpen;
    }

    private void Toggle()
    {
        if (!_group.Admits() || !_rest.Accept(PressLockSeconds))
            return;

        if (IsOpen)
        {
            Fold();
            return;
        }

        PlaceTray();
        _tray.FadeIn();
        _tray.Show();
        _nextTab = 0;
        ShowNextTab();
        Opened?.Invoke();
    }

    /// <summary>In their order, whether or not a tab is offered now, so that each comes at its own moment.</summary>
    private void ShowNextTab()
    {
        var tab = _tabs[_nextTab++];
        tab.Show();
        tab.Pop(0.7f);
        if (_nextTab < _tabs.Length)
            After(SecondsPerTab, _showNextTab);
    }
}
