using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Rig.Bot;

/// <summary>
/// The trips themselves: a screen opened from the main panel for an errand, and left again, unless the errands that come next
/// have work on the same screen, which a player does before going back.
/// </summary>
internal sealed partial class Errands
{
    /// <summary>The screens opened since the count was last taken, by how often.</summary>
    private readonly Dictionary<Menu, int> _visits = [];

    private int _rounds;

    /// <summary>The screen that the errand under way opened, which within <see cref="OnOneVisit"/> the next may share.</summary>
    private (Menu Menu, Screen Screen)? _open;

    private bool _sharesVisits;

    /// <summary>A round of spending begins, which the count of visits is read against.</summary>
    public void RoundBegins() => _rounds++;

    /// <summary>How often each screen was opened since the last call, the most opened first, and the count begins again.</summary>
    public string TakeVisits()
    {
        string counted = string.Join(", ", _visits.OrderByDescending(visit => visit.Value).Select(visit => $"{visit.Key} {visit.Value}"));
        string said = $"{_visits.Values.Sum()} in {_rounds} rounds of spending: {counted}";
        _rounds = 0;
        _visits.Clear();
        return said;
    }

    /// <summary>
    /// Runs the errands in order, each of which opens its screen only where the one before left another open; the last screen is
    /// left at the end. Only errands that go by a menu belong here.
    /// </summary>
    public void OnOneVisit(Action errands)
    {
        if (_sharesVisits)
        {
            errands();
            return;
        }

        _sharesVisits = true;
        try
        {
            errands();
        }
        finally
        {
            _sharesVisits = false;
        }

        LeaveOpenScreen();
    }

    private void Visit(Menu menu, Action errand, bool when = true)
    {
        if (!when)
            return;

        if (!IsStillOpen(menu))
        {
            LeaveOpenScreen();
            SeeOutRunsUnderway();
            driver.CloseGreetings();
            driver.OpenMenu(menu).Wait(GlanceSeconds);
            _visits[menu] = _visits.GetValueOrDefault(menu) + 1;

            // A screen opened anew shows its page anew.
            _composeAllPresses = 0;
            _open = driver.Game.Main.Screens.Current is { } opened ? (menu, opened) : null;
        }

        errand();
        if (!_sharesVisits || _open is null)
        {
            _open = null;
            Leave();
        }
    }

    /// <summary>
    /// Whether the screen that the last errand left is still the menu's, once the popups that it left over it are closed.
    /// </summary>
    private bool IsStillOpen(Menu menu)
    {
        const int MostLayers = 4;
        if (_open is not { } open || open.Menu != menu)
            return false;

        var screens = driver.Game.Main.Screens;
        for (int layer = 0; layer < MostLayers && screens.Current is not null && screens.Current != open.Screen; layer++)
            driver.Back();
        return screens.Current == open.Screen;
    }

    private void LeaveOpenScreen()
    {
        if (_open is null)
            return;

        _open = null;
        Leave();
    }

    private void Leave()
    {
        driver.CloseGreetings();
        driver.Wait(GlanceSeconds);
    }
}
