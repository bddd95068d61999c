namespace Lunabel.Game.UI.Common.Displays;

/// <summary>One line of a stat table: a name, its value now and, where there is one, after the next step. Stack them in a column.</summary>
public sealed class StatRow : Panel
{
    internal const float SidePadding = 12;

    /// <summary>From the end of one value to the start of the other.</summary>
    internal const float ArrowRoom = ArrowSide + (2 * Spacing);

    private const float ArrowSide = 16;
    private const float Spacing = 8;

    private readonly Picture _icon = new("", 24) { Visible = false };
    private readonly Label _name;
    private readonly Label[] _values;

    public StatRow(string nameKey, Func<string> now, Func<string?>? next = null) : this(() => T(nameKey), now, next) { }

    /// <param name="next">Null, or giving null, shows the present value alone.</param>
    public StatRow(Func<string> name, Func<string> now, Func<string?>? next = null) : base(Theme.Strip)
    {
        (Height, Padding) = (36, new Insets(SidePadding, 0));
        bool HasNext() => next?.Invoke() is not null;
        _name = new Label(name, Theme.Caption) { Grow = 1 };
        _values =
        [
            new Label(now, Theme.Body.Right),
            new Label(() => next?.Invoke() ?? "", Theme.Body.Right.In(Theme.Gain)) { VisibleWhen = HasNext },
        ];
        var arrow = new Picture("Ui_ArrowRight", ArrowSide) { Tint = Theme.Gain, VisibleWhen = HasNext };
        Add(new Row(_icon, _name, _values[0], arrow, _values[1]) { Gap = Spacing });
    }

    public string Icon
    {
        init => (_icon.Art, _icon.Visible) = (value, true);
    }

    /// <summary>
    /// Holds each value in a column of this width, so that the arrows of rows stacked one above the other line up; the value
    /// after the next step then starts at its arrow.
    /// </summary>
    public float ValueWidth
    {
        init
        {
            Array.ForEach(_values, label => label.Width = value);
            _values[1].Style = _values[1].Style with { Align = TextAlign.Left };
        }
    }

    /// <summary>
    /// Makes it a row of a <see cref="StatTable"/>: larger, with its values in columns and a long name in two lines. Column 0 holds
    /// the value now, column 1 the value after the next step.
    /// </summary>
    internal void Tabulate(int column, float width)
    {
        (Height, Grow, _icon.Side, _icon.Margin) = (null, 1, 32, new Insets(0, 0, 4, 0));
        _name.Style = _name.Style.Sized(Theme.Line.Size).AsTitle;
        var value = _values[column];
        (value.Width, value.Style) = (width, value.Style.Sized(Theme.Value.Size).Centered);
    }
}
