namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A page's main action along its bottom: what it is called, what it does, and its buttons. Without any it is a notice.</summary>
public sealed class StepPanel : Panel
{
    private const float ButtonWidth = 300;

    private readonly Row _heading;

    public StepPanel(string titleKey, string textKey, params IEnumerable<Widget> buttons)
        : this(() => T(titleKey), () => T(textKey), buttons) { }

    public StepPanel(Func<string> title, Func<string> text, params IEnumerable<Widget> buttons) : base(Theme.Well)
    {
        (Height, Padding) = (108, new Insets(16, 8, 16, 8));
        _heading = new Row(new Label(title, Theme.Heading.In(Theme.Gold)) { Grow = 1 });
        var words = new TextColumn(_heading, new Label(text, Theme.Paragraph)) { Gap = 2 };
        var row = Add(new Row(words) { Gap = 16 });
        foreach (var button in buttons)
            row.Add(button).Width ??= ButtonWidth;
    }

    /// <summary>Shows the player's balance of a currency that the frame's header does not.</summary>
    public Currency Purse
    {
        init => _heading.Add(new BalancePill(value));
    }
}
