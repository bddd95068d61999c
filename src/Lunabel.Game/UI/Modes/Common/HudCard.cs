namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A skill card in a mode's block of the HUD: pressed once a fight, and gone once played. It swells in as it is dealt.</summary>
public static class HudCard
{
    private const float DealtPop = 1.15f;

    // Room above the title and under the effect, so that a title over three lines of effect stays clear of the card's shine and rim.
    private const float EffectCardRim = 8;

    /// <summary>A card that says under its title what it does.</summary>
    /// <param name="captionKey">The text of its title.</param>
    /// <param name="effect">What it does, which reads alike throughout a fight: written once in each language.</param>
    /// <param name="use">Plays its own sounds, so the button is silent.</param>
    /// <param name="rest">
    /// Shared by a hand whose cards come where another thing stood a moment before, or close up over a played one: for
    /// <paramref name="restSeconds"/> after a card of the hand comes into view or is pressed, a press plays none, so that a click
    /// aimed at what stood there does not play the card that took its place. The hand stands grey meanwhile, so that a press
    /// that plays nothing is seen to have been too soon.
    /// </param>
    public static ThemedButton Of(
        string captionKey, Func<string> effect, Action use, Func<bool> shownWhen, string name, PressRest? rest = null,
        float restSeconds = 0)
    {
        var card = new ThemedButton(
            () =>
            {
                use();
                rest?.Accept(restSeconds);
            },
            new Column(
                new Label(captionKey, Theme.Body.Centered.Outlined),
                new Label(Binding.InEachLanguage(effect), Theme.Small.Centered.Wrapped))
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
            Rest = rest,
        };
        card.Add(new PopOnShow(() => rest?.Accept(restSeconds)));
        return card;
    }

    /// <summary>Pops the card each time it comes into view: when the cards are dealt, and when the HUD comes back.</summary>
    private sealed class PopOnShow(Action shown) : Node
    {
        protected override void OnShow()
        {
            Parent?.Pop(DealtPop);
            shown();
        }
    }
}
