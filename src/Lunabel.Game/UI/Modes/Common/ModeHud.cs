using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's block of the HUD during its run: the head, with the mode's name and the exit whose third press leaves the run, then
/// the mode's own lines.
/// </summary>
public abstract class ModeHud : Column
{
    /// <param name="name">What the head calls the run, where it is not the mode's name.</param>
    protected ModeHud(ModeRun run, Func<string>? name = null)
    {
        var row = ModeRows.Of(run.Type);
        Mode = run;
        Gap = 2;
        // The run's exit plays the click itself, also where it refuses the press, so the button makes none of its own.
        Exit = new IconButton("Menu_Exit", run.Exit_Click) { Name = $"{row.Name}Exit", Silent = true };
        Add(new Row(new Label(name ?? (() => T(row.TitleKey)), Theme.Body.In(Theme.Gold)) { Grow = 1 }, Exit));
    }

    public ModeRun Mode { get; }

    public IconButton Exit { get; }
}
