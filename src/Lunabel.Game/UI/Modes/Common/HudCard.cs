using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A skill card in a mode's block of the HUD: pressed once a fight, and gone once played. It swells in as it is dealt.</summary>
public static class HudCard
{
    private const float DealtPop = 1.15f;

    // Room above the title and under the effect, so that a title over three lines of effect stays clear of the card's shine and rim.
    private const float EffectCardRim = 8;

    /// <summary>A card that says under its title what it does.</summary>
    /// <param name="use">Plays its own sounds, so the button is silent.</param>
    /// <param name="restOnShow">
    /// Seconds after it comes into view in which a press does nothing: for cards dealt where another thing stood a moment before,
    /// so that a click aimed at that does not play the card.
    /// </param>
    public static ThemedButton Of(
        Func<string> caption, Func<string> effect, Action use, Func<bool> shownWhen, string name, float restOnShow = 0)
    {
        var rest = new PressRest();
        var card = new ThemedButton(
            () =>
            {
                if (!rest.IsResting)
                    use();
            },
            new Column(new Label(caption, Theme.Body.Centered.Outlined), new Label(effect, Theme.Small.Centered.Wrapped))
            {
                Gap = 0,
                Justify = Align.Center,
            })
        {
            Name = name,
            Grow = 1,
            Look = Theme.ActButton,
            Padding = new Insets(6, EffectCardRim),
            Silent = true,
            VisibleWhen = shownWhen,
        };
        card.AddRange(rest, new PopOnShow(rest, restOnShow));
        return card;
    }

    /// <summary>Pops the card each time it comes into view: when the cards are dealt, and when the HUD comes back.</summary>
    private sealed class PopOnShow(PressRest rest, float restSeconds) : Node
    {
        protected override void OnShow()
        {
            Parent?.Pop(DealtPop);
            if (restSeconds > 0)
                rest.Accept(restSeconds);
        }
    }
}
