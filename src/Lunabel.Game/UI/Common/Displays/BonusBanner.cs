namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A warm strip that announces a bonus in force.</summary>
public sealed class BonusBanner : Panel
{
    private static readonly BoxStyle Look = Theme.Card with { Top = 0xFF8A3A5E, Bottom = 0xFF50244F };

    public BonusBanner(string icon, Func<string> title, Func<string> text) : base(Look)
    {
        (Height, Padding) = (64, new Insets(12, 4));
        var words = new TextColumn(new Label(title, Theme.Body.Sized(17).In(Theme.Gold)), new Label(text, Theme.Paragraph.Sized(15)));
        Add(new Row(new Picture(icon, 44), words) { Gap = 12 });
    }
}
