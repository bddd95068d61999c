namespace Lunabel.Game.UI.Common.Controls;

/// <summary>
/// Shows a cost, red where short, and refuses with the first thing short. It never pays: <see cref="Button.Clicked"/> is the
/// operation, which pays that same cost once.
/// </summary>
public sealed class CostButton : ThemedButton
{
    private readonly Func<Cost?> _cost;
    private const float IconSide = 24;

    private readonly Label _caption;
    private readonly Row _title;
    private readonly Row _prices;
    private string _icon = "";
    private Cost? _shown;

    /// <param name="cost">Null when there is nothing to pay, as at the highest level.</param>
    public CostButton(string captionKey, Func<Cost?> cost, Action? onAffordable = null) : this(() => T(captionKey), cost, onAffordable) { }

    public CostButton(Func<string> caption, Func<Cost?> cost, Action? onAffordable = null) : base(onAffordable)
    {
        _cost = cost;
        (Look, Height, Padding) = (Theme.SpendButton, 68, new Insets(8, 0));
        _caption = new Label(caption, Theme.Strong.Centered.Outlined);
        _title = new Row(_caption) { Justify = Align.Center, Gap = 6 };
        _prices = new Row(Enumerable.Range(0, Cost.MaxPrices).Select(TagAt)) { Justify = Align.Center, Gap = 12 };
        Add(new Column(_title, _prices) { Justify = Align.Center, Gap = 0 });
    }

    /// <summary>The picture that <see cref="IconFill"/> fills beside the caption.</summary>
    public string Icon
    {
        init => _icon = value;
    }

    /// <summary>A picture beside the caption as a gauge: grey while the share is 0 and full at 1, as a rest passes.</summary>
    public Func<float> IconFill
    {
        init
        {
            _title.Add(new FillingIcon(() => _icon, value) { Side = IconSide });
            _caption.BringToFront();
        }
    }

    /// <summary>Lower and in smaller type, for cards and list rows.</summary>
    public bool Compact
    {
        init
        {
            if (value)
                (Height, Padding, _prices.Gap, _caption.Style) = (56, new Insets(8, 0), 6, Theme.Fine.Centered.Outlined);
        }
    }

    /// <summary>A price that is no currency, such as copies of an item. The operation tests it, and <c>LitWhen</c> greys for it.</summary>
    public AmountTag Extra
    {
        init => _prices.Add(value);
    }

    /// <summary>
    /// Shows the presses counted so far beside the prices rather than after the caption, which a card's narrow button has no
    /// room for in a longer language. The button's <c>Confirmed</c> still does the counting.
    /// </summary>
    public PressCounter Counter
    {
        init => _prices.Add(new Label(() => value.Tally, Theme.Fine.Outlined) { VisibleWhen = () => value.Presses > 0 });
    }

    /// <summary>A currency of the cost that the page shows elsewhere. It is tested and paid all the same.</summary>
    public Currency? ShownApart { get; init; }

    /// <summary>Words for a shortage, where this button has its own.</summary>
    public Func<Price, string>? Shortage { get; init; }

    /// <summary>Runs after a refusal for the price.</summary>
    public Action? Refused { get; init; }

    public override bool IsLit => base.IsLit && (_cost()?.CanPay(Data) ?? true);

    protected override void OnRefresh()
    {
        _shown = _cost();
        base.OnRefresh();
    }

    protected override bool Admits()
    {
        if (!base.Admits())
            return false;
        if (_cost()?.FirstShort(Data) is not { } missing)
            return true;

        // Where the guide points at a button that cannot be paid, she also says where the currency comes from.
        if (Shortage is null && IsHinted)
            Toast(missing.Currency.GuidedShortage, ToastSeconds.Usual);
        else
            Toast(Shortage?.Invoke(missing) ?? missing.Currency.Shortage, ToastSeconds.Brief);
        Refused?.Invoke();
        return false;
    }

    private AmountTag TagAt(int index)
    {
        var tag = AmountTag.Of(() => _shown![index]);
        tag.VisibleWhen = () => index < _shown?.Count && _shown[index].Currency != ShownApart;
        return tag;
    }
}
