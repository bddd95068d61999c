namespace Lunabel.Game.UI.Common;

/// <summary>One line of a stat table: a name, its value now and, where there is one, after the next step. Stack them in a column.</summary>
public sealed class StatRow : Panel
{
    private readonly Picture _icon = new("", 24) { Visible = false };

    public StatRow(string nameKey, Func<string> now, Func<string?>? next = null) : this(() => T(nameKey), now, next) { }

    /// <param name="next">Null, or giving null, shows the present value alone.</param>
    public StatRow(Func<string> name, Func<string> now, Func<string?>? next = null) : base(Theme.Strip)
    {
        (Height, Padding) = (36, new Insets(12, 0));
        bool HasNext() => next?.Invoke() is not null;
        Add(new Row(
            _icon,
            new Label(name, Theme.Caption) { Grow = 1 },
            new Label(now, Theme.Body.Right),
            new Picture("Ui_ArrowRight", 16) { Tint = Theme.Gain, VisibleWhen = HasNext },
            new Label(() => next?.Invoke() ?? "", Theme.Body.Right.In(Theme.Gain)) { VisibleWhen = HasNext })
        { Gap = 6 });
    }

    public string Icon
    {
        init => (_icon.Art, _icon.Visible) = (value, true);
    }
}
