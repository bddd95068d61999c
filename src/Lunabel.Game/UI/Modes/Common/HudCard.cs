using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A skill card in a mode's block of the HUD: pressed once a fight, and gone once played.</summary>
public static class HudCard
{
    /// <param name="use">Plays its own sounds, so the button is silent.</param>
    public static ActionButton Of(Func<string> caption, Action use, Func<bool> shownWhen, string name) => new(caption, use)
    {
        Name = name,
        Compact = true,
        Grow = 1,
        Look = Theme.ActButton,
        Silent = true,
        VisibleWhen = shownWhen,
    };
}
