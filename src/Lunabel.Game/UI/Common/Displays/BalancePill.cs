namespace Lunabel.Game.UI.Common;

/// <summary>How much of a currency the player holds.</summary>
public sealed class BalancePill : Panel
{
    public BalancePill(Currency currency) : this(() => currency) { }

    public BalancePill(Func<Currency> currency) : base(Theme.Plate with { Radius = 99 })
    {
        (Width, Height) = (172, 36);
        Add(new Row(new Picture(() => currency().Icon, 32), new Label(() => currency().Held, Theme.Body.Right) { Grow = 1 })
        {
            Gap = 2,
            Padding = new Insets(3, 0, 14, 0),
        });
    }
}
