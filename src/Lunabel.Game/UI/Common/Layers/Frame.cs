namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// The window of a screen or popup: icon, title, balances, help and close over a body. As high as its body unless given a height;
/// <see cref="FullSize"/> fills the screen.
/// </summary>
public sealed class Frame : Panel
{
    private const int MostBalances = 4;

    private readonly Column _column;
    private readonly Row _header;
    private readonly Picture _icon = new("", 48) { Visible = false };
    private readonly Label _title;
    private TabView? _tabs;

    public Frame(string titleKey) : this(() => T(titleKey)) { }

    public Frame(Func<string> title) : base(Theme.Window)
    {
        Anchor = Anchor.Center;
        Padding = new Insets(24, 12, 24, 20);
        _title = new Label(title, Theme.Title) { Grow = 1, Name = "Title" };
        _header = new Row(
        [
            _icon,
            _title,
            .. Enumerable.Range(0, MostBalances).Select(BalanceAt),
            new IconButton("Ui_Help", () => ShownHelp?.Open(this)) { Name = "Help", VisibleWhen = () => ShownHelp is not null },
            new IconButton("Ui_Close", () => Ancestor<Layer>()?.Dismiss())
            {
                Look = Theme.GreyButton,
                Name = "Close",
                Silent = true,
                VisibleWhen = () => Closable,
            },
        ])
        { Height = 52 };
        _column = Add(new Column(_header) { Gap = Theme.PageGap });
    }

    public string Icon
    {
        init => (_icon.Art, _icon.Visible) = (value, true);
    }

    public bool FullSize
    {
        init => (Width, Height) = value ? (1220, 684) : (Width, Height);
    }

    /// <summary>When it is a <see cref="TabView"/>, the current tab's balances and help replace the frame's own.</summary>
    public Widget Body
    {
        init
        {
            _column.Add(value).Grow = 1;
            _tabs = value as TabView;
        }
    }

    public IReadOnlyList<Currency> Balances { get; set; } = [];

    public Help? Help { get; set; }

    public bool Closable { get; init; } = true;

    private IReadOnlyList<Currency> ShownBalances => _tabs?.Current.Balances ?? Balances;

    private Help? ShownHelp => _tabs?.Current.Help?.Invoke() ?? Help;

    /// <summary>Something that has gone wrong, over what the player can do about it.</summary>
    public static Frame Warning(Func<string> title, Func<string> text, bool closable, params IEnumerable<Node> below)
    {
        var words = new Panel(Theme.Well, new Label(text, Theme.Message.Centered)) { Padding = 24 };
        var body = new Column([words, .. below]) { Gap = 16 };
        return new Frame(title) { Width = 680, Icon = "Ui_Warning", Closable = closable, Body = body };
    }

    private BalancePill BalanceAt(int index) => new(() => ShownBalances[index]) { VisibleWhen = () => index < ShownBalances.Count };
}
