namespace Lunabel.Game.UI.Spirit;

/// <summary>A name typed for the spirit and the paid button that gives it. The field is emptied by every press.</summary>
internal sealed class SpiritNameField : Row
{
    private const int LongestName = 10;

    private readonly TextField _field;
    private readonly Func<string, string?> _give;
    private readonly string _doneKey;
    private readonly float _doneSeconds;

    /// <param name="give">Gives the name, or returns why not.</param>
    /// <param name="buttonName">The button's name, for the rig and the tests.</param>
    public SpiritNameField(string buttonName, string captionKey, Cost price, Func<string, string?> give, string doneKey, float doneSeconds)
    {
        (_give, _doneKey, _doneSeconds, Gap) = (give, doneKey, doneSeconds, 12);
        _field = new TextField(Theme.Field with { Text = Theme.Body })
        {
            Grow = 1,
            Height = 52,
            MaxLength = LongestName,
            Hint = () => T("PopUI/정령_별명입력"),
            Submitted = _ => Give(),
        };
        var button = new ThemedButton(Give, new Column(
            new Label(captionKey, Theme.Strong.Centered.Outlined),
            AmountTag.Of(() => price[0]))
        { Justify = Align.Center, Gap = 0 })
        {
            Name = buttonName,
            Look = Theme.SpendButton,
            Width = 200,
            Height = 68,
            LitWhen = () => price.CanPay(Data),
        };
        AddRange(_field, button);
    }

    protected override void OnShow() => _field.Text = "";

    private void Give()
    {
        string name = _field.Text;
        _field.Text = "";
        if (_give(name) is { } refusal)
        {
            Toast(T(refusal));
            return;
        }

        Play(UiSound.RewardGet);
        Toast(T(_doneKey), _doneSeconds);
    }
}
