namespace Lunabel.Game.UI.Common.Displays;

/// <summary>How much of a currency the player holds.</summary>
public sealed class BalancePill : Panel
{
    /// <summary>Holds a Korean amount with two units of two syllables each.</summary>
    public const float UsualWidth = 180;

    public BalancePill(Currency currency) : this(() => currency) { }

    public BalancePill(Func<Currency> currency) : base(Theme.Plate with { Radius = 99 })
    {
        (Width, Height) = (UsualWidth, 36);
        Add(new Row(new Picture(() => currency().Icon, 30), new Label(() => Fitted(currency().Held), Theme.Body.Right) { Grow = 1 })
        {
            Gap = 2,
            Padding = new Insets(3, 0, 11, 0),
        });
    }

    // The very last Korean units end in a star as well, which leaves room for the higher unit only.
    private static string Fitted(string amount) => amount.Split(' ') is [[.., '☆' or '★'] higher, _] ? higher : amount;
}
