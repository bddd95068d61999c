using System.Globalization;

namespace Lunabel.Game.UI.Common;

/// <summary>A field for a whole number. Anything that is no number leaves the bound value as it was.</summary>
public sealed class NumberField : TextField
{
    private readonly Func<long> _value;

    public NumberField(Func<long> value, Action<long> entered) : base(Theme.Field)
    {
        _value = value;
        (Accepts, MaxLength) = (char.IsAsciiDigit, 9);
        Ended = text =>
        {
            if (long.TryParse(text, CultureInfo.InvariantCulture, out long number))
                entered(number);
        };
    }

    protected override void OnRefresh()
    {
        if (!IsFocused)
            Text = _value().ToString(CultureInfo.InvariantCulture);
    }
}
