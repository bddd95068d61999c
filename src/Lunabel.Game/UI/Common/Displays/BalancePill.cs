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
        var amount = new Label(Binding.OnChange(() => (currency(), currency().Balance(Data)), Held), Theme.Body.Right) { Grow = 1 };
        Add(new Row(new Picture(() => currency().Icon, 30), amount)
        {
            Gap = 2,
            Padding = new Insets(3, 0, 11, 0),
        });
    }

    private static string Held((Currency Currency, BigNumber Amount) held) => Fitted(held.Currency.Format(held.Amount));

    // The very last Korean units end in a star as well, which leaves room for the higher unit only.
    private static string Fitted(string amount) => amount.Split(' ') is [[.., '☆' or '★'] higher, _] ? higher : amount;
}
