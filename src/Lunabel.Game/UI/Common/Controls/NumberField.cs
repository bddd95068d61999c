using System.Globalization;

namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A field for a number. Anything that is no finite number leaves the bound value as it was.</summary>
public sealed class NumberField : TextField
{
    private readonly Func<double> _value;

    public NumberField(Func<double> value, Action<double> entered) : base(Theme.Field)
    {
        _value = value;
        (Accepts, MaxLength) = (letter => !WholeOnly || char.IsAsciiDigit(letter), 9);
        Ended = text =>
        {
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number))
                entered(number);
        };
    }

    /// <summary>False takes any text, and so fractions and negative numbers.</summary>
    public bool WholeOnly { get; init; } = true;

    protected override void OnRefresh()
    {
        // Typed and read back in one way, whatever the language.
        if (!IsFocused)
            Text = (_value() + 0d).ToString("G15", CultureInfo.InvariantCulture);
    }
}
