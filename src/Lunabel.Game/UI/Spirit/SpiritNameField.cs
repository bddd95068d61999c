namespace Lunabel.Game.UI.Spirit;

/// <summary>A name typed for the spirit and the paid button that gives it.</summary>
internal static class SpiritNameField
{
    private const int LongestName = 10;

    /// <param name="give">Gives the name, or returns why not.</param>
    /// <param name="buttonName">The button's name, for the rig and the tests.</param>
    public static NameField Of(
        string buttonName, string captionKey, Cost price, Func<string, string?> give, string doneKey, float doneSeconds) =>
        new("PopUI/정령_별명입력", LongestName, height: 52, give, (doneKey, doneSeconds), press => Paid(press, buttonName, captionKey, price))
        {
            Gap = 12,
        };

    private static ThemedButton Paid(Action press, string name, string captionKey, Cost price) => new(press, new Column(
        new Label(captionKey, Theme.Strong.Centered.Outlined),
        AmountTag.Of(() => price[0]))
    { Justify = Align.Center, Gap = 0 })
    {
        Name = name,
        Look = Theme.SpendButton,
        Width = 200,
        Height = 68,
        LitWhen = () => price.CanPay(Data),
    };
}
