namespace Lunabel.Game.UI.Main.Menus;

/// <summary>Takes a press through its row of <see cref="MenuTable"/>: the gates, the lock, the server's check, the screen.</summary>
public sealed class MenuOpeners : Node
{
    private readonly Dictionary<Menu, SingleFlight> _checks = Enum.GetValues<Menu>().ToDictionary(menu => menu, _ => new SingleFlight());
    private readonly HashSet<Menu> _resting = [];

    public MenuOpeners() => AddRange(StageLock, MailLock, RankingLock);

    /// <summary>Shared by stage select and the boss challenge.</summary>
    public MenuLock StageLock { get; } = new();

    public MenuLock MailLock { get; } = new();

    public MenuLock RankingLock { get; } = new();

    public bool IsChecking(Menu menu) => _checks[menu].IsPending;

    /// <summary>While the server's check is under way or the rest after a press holds: its buttons stand grey.</summary>
    public bool IsWaiting(Menu menu) => IsChecking(menu) || _resting.Contains(menu);

    /// <summary>False while a press would be dropped without a word.</summary>
    public bool IsReady(Menu menu) => !IsWaiting(menu) && MenuTable.Of(menu).Lock?.Invoke().IsReleased != false;

    /// <summary>Makes no sound: a button has clicked already, and a screen that leads on to another should not.</summary>
    /// <param name="show">In place of the row's own, to open its screen on a page.</param>
    public void Open(Menu menu, Action? show = null)
    {
        var entry = MenuTable.Of(menu);
        if (!entry.Admits() || !IsReady(menu))
            return;

        entry.Lock?.Invoke().Rewind();
        if (entry.RestSeconds > 0)
        {
            _resting.Add(menu);
            After(entry.RestSeconds, () => _resting.Remove(menu));
        }

        show ??= entry.Show;
        if (entry.Check is { } check)
            _checks[menu].Run(() => ShowAfter(check, entry, show));
        else
            show();
    }

    private async Task ShowAfter(Func<Task<bool>> check, MenuEntry entry, Action show)
    {
        // A late answer must not replace a screen that the player has opened meanwhile.
        if (!await check() || Data.Ui_Open || IsDestroyed)
            return;

        entry.Lock?.Invoke().Rewind();
        show();
    }
}
