namespace Lunabel.Game.UI.Common.Displays;

/// <summary>How much of a currency the player holds.</summary>
public sealed class BalancePill : Panel
{
    // The largest Korean amounts have two units of two syllables each, and need smaller type than anything else.
    private static readonly TextStyle Figure = Theme.Body.Right with { MinSize = 12 };

    public BalancePill(Currency currency) : this(() => currency) { }

    public BalancePill(Func<Currency> currency) : base(Theme.Plate with { Radius = 99 })
    {
        (Width, Height) = (172, 36);
        Add(new Row(new Picture(() => currency().Icon, 32), new Label(() => currency().Held, Figure) { Grow = 1 })
        {
            Gap = 2,
            Padding = new Insets(3, 0, 14, 0),
        });
    }
}
