namespace Lunabel.Game.UI.Common.Layers;

/// <summary>Shows one screen at a time in place of the main panel, over a blurred battle.</summary>
public sealed class ScreenHost(Node home, Camera behind) : Widget
{
    private readonly Dictionary<Type, Screen> _screens = [];
    private Action? _returnTo;

    // Popups open over the battle itself, which they blur as a screen does.
    private int _popupsOver;

    public Screen? Current { get; private set; }

    private bool IsCovered => Current is not null || _popupsOver > 0;

    /// <summary>The answer of every button whose screen the game does not have.</summary>
    public static void NotAvailable() => Toast(T("PopUI/토스트_준비중인기능"));

    /// <summary>Null for a screen that has not been made yet.</summary>
    public TScreen? Find<TScreen>() where TScreen : Screen => (TScreen?)_screens.GetValueOrDefault(typeof(TScreen));

    public TScreen Get<TScreen>() where TScreen : Screen, new()
    {
        if (!_screens.TryGetValue(typeof(TScreen), out var screen))
            _screens[typeof(TScreen)] = screen = Add(new TScreen());
        return (TScreen)screen;
    }

    /// <summary>Replaces whichever screen is open.</summary>
    /// <param name="returnTo">Runs when the screen has closed, to reopen the one the player came from.</param>
    public TScreen Open<TScreen>(Action? returnTo = null) where TScreen : Screen, new()
    {
        var screen = Get<TScreen>();
        Current?.Hide();
        (Current, _returnTo) = (screen, returnTo);
        Data.Ui_Open = behind.Blur = true;
        home.Hide();
        screen.Open();
        return screen;
    }

    /// <summary>Clears the view for a popup that opens by itself. A screen that is open stays, beneath it.</summary>
    internal void MakeWay()
    {
        behind.Blur = true;
        home.Hide();
    }

    internal void ComeBack() => (behind.Blur, home.Visible) = (IsCovered, !Data.Ui_Open);

    internal void PopupOpened() => (_popupsOver, behind.Blur) = (_popupsOver + 1, true);

    internal void PopupClosed() => (_popupsOver, behind.Blur) = (_popupsOver - 1, Current is not null || _popupsOver > 1);

    internal void Close(Screen screen)
    {
        if (screen != Current)
            return;

        var returnTo = _returnTo;
        (Current, _returnTo) = (null, null);
        Data.Ui_Open = false;
        behind.Blur = IsCovered;
        screen.Hide();
        home.Show();
        returnTo?.Invoke();
    }

    // The store outlives the scene.
    protected override void OnDestroy() => Data.Ui_Open = false;
}
