namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// Shows one screen at a time in place of the main panel, over a blurred battle. A detour leaves a screen for another and
/// comes back to it: each detour under way is one step of the trail, unwound one close at a time.
/// </summary>
public sealed class ScreenHost(Node home, Camera behind) : Widget
{
    private readonly Dictionary<Type, Screen> _screens = [];

    // What each close runs to come back, the latest detour on top. Empty whenever no screen is open.
    private readonly Stack<Action> _trail = [];

    // Popups open over the battle itself, which they blur as a screen does, and the main panel is not drawn under them.
    private int _popupsOver;

    public Screen? Current { get; private set; }

    /// <summary>The detours under way.</summary>
    public int Depth => _trail.Count;

    private bool IsCovered => Current is not null || _popupsOver > 0;

    /// <summary>Null for a screen that has not been made yet.</summary>
    public TScreen? Find<TScreen>() where TScreen : Screen => (TScreen?)_screens.GetValueOrDefault(typeof(TScreen));

    public TScreen Get<TScreen>() where TScreen : Screen, new()
    {
        if (!_screens.TryGetValue(typeof(TScreen), out var screen))
            _screens[typeof(TScreen)] = screen = Add(new TScreen());
        return (TScreen)screen;
    }

    /// <summary>Replaces whichever screen is open; the new one takes its place on the trail.</summary>
    public TScreen Open<TScreen>() where TScreen : Screen, new()
    {
        var screen = Get<TScreen>();
        Show(screen);
        return screen;
    }

    /// <summary>Shows again a screen of this host, in place of whichever is open.</summary>
    public void Reopen(Screen screen) => Show(screen);

    /// <summary>
    /// Leaves the open screen for the one that <paramref name="open"/> shows, through its gates. Closing that one comes back:
    /// it runs <paramref name="back"/>, or else shows this screen again. Where no screen takes this one's place, as when a gate
    /// refuses, the player stays and nothing is remembered.
    /// </summary>
    /// <returns>Whether another screen opened.</returns>
    public bool Detour(Action open, Action? back = null)
    {
        var from = Current;
        _trail.Push(back ?? (() => ShowAgain(from)));
        bool left = false;
        try
        {
            open();
            left = Current is not null && Current != from;
        }
        finally
        {
            if (!left)
                _trail.Pop();
        }

        return left;
    }

    /// <summary>Leaves the open screen for this one, through its gates; closing it comes back (<see cref="Detour"/>).</summary>
    /// <returns>Whether it opened.</returns>
    public bool Visit<TScreen>() where TScreen : Screen, new() => Detour(() => Open<TScreen>());

    /// <summary>Closes the open screen and forgets the trail that led to it: the player is back on the main panel.</summary>
    public void CloseAll()
    {
        _trail.Clear();
        if (Current is { } screen)
            Close(screen);
    }

    /// <summary>
    /// Clears the view for a popup that opens by itself. A screen that is open stays, beneath it, unless it yields to results
    /// (<see cref="Screen.YieldsToResults"/>) and the popup clears such screens away: that one closes without a sound and leads
    /// nowhere, as the popup leads on, and the field stays blurred and the main panel hidden under the popup.
    /// </summary>
    internal void MakeWay(bool clearSettings = false)
    {
        if (clearSettings && Current is { YieldsToResults: true } screen)
        {
            _trail.Clear();
            Current = null;
            Data.Ui_Open = false;
            screen.Hide();
        }

        behind.Blur = true;
        home.Hide();
    }

    internal void ComeBack() => (behind.Blur, home.Visible) = (IsCovered, !Data.Ui_Open);

    // Not drawn rather than hidden, so that the panel's buttons keep the tasks and requests they started.
    internal void PopupOpened() => (_popupsOver, behind.Blur, home.Drawn) = (_popupsOver + 1, true, false);

    internal void PopupClosed() =>
        (_popupsOver, behind.Blur, home.Drawn) = (_popupsOver - 1, Current is not null || _popupsOver > 1, _popupsOver <= 1);

    internal void Close(Screen screen)
    {
        if (screen != Current)
            return;

        Current = null;
        Data.Ui_Open = false;
        behind.Blur = IsCovered;
        screen.Hide();
        home.Show();
        if (!_trail.TryPop(out var back))
            return;

        back();
        // A way back that a gate refused ends the trip on the main panel.
        if (Current is null)
            _trail.Clear();
    }

    private void Show(Screen screen)
    {
        Current?.Hide();
        Current = screen;
        Data.Ui_Open = behind.Blur = true;
        home.Hide();
        screen.Open();
    }

    private void ShowAgain(Screen? screen)
    {
        if (screen is not null)
            Show(screen);
    }

    // The store outlives the scene.
    protected override void OnDestroy() => Data.Ui_Open = false;
}
