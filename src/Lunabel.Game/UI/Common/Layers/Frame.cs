using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;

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

    /// <summary>
    /// Where a toast over the frame stands, in screen bounds: its header, over the icon and the title, up to the balances, or
    /// past them up to the help and close buttons, which it never covers; nor does it reach the body, which starts at
    /// <c>BodyTop</c>. <c>Hides</c> holds the icon's box and the title's letters, which it hides whole, though a letter's tail
    /// may reach left of the bar; empty for a frame with neither.
    /// </summary>
    public (SKRect BesideBalances, SKRect OverBalances, float BodyTop, SKRect Hides) NoticeRoom
    {
        get
        {
            var header = _header.ScreenBounds;
            float balances = header.Right, balancesEnd = header.Left, buttons = header.Right;
            foreach (var item in _header.Children)
            {
                if (item is BalancePill { Visible: true } pill)
                    (balances, balancesEnd) = (Math.Min(balances, pill.ScreenBounds.Left), Math.Max(balancesEnd, pill.ScreenBounds.Right));
                else if (item is IconButton { Visible: true } button)
                    buttons = Math.Min(buttons, button.ScreenBounds.Left);
            }

            // Over the balances it covers the last one whole, up to the row's own gap before the buttons.
            var over = header with { Right = Math.Max(buttons - Theme.PageGap, balancesEnd) };
            var hides = _icon.Visible ? _icon.ScreenBounds : SKRect.Empty;
            // The letters as drawn, with any tail that reaches left of where the title starts, as a J's.
            if (_title.Text.Length > 0)
            {
                var drawn = _title.LetterBounds;
                var letters = drawn.IsEmpty ? TitleInk : SKRect.Union(TitleInk, _title.ToScreen.MapRect(drawn));
                hides = hides.IsEmpty ? letters : SKRect.Union(hides, letters);
            }
            return (over with { Right = Math.Min(balances, buttons) - Theme.PageGap }, over, header.Bottom + _column.Gap, hides);
        }
    }

    /// <summary>
    /// Where a toast over the header that would end at <paramref name="right"/> (in screen bounds) ends instead, so that it
    /// leaves no end of the title or of a balance showing beside it: <paramref name="pastTitle"/> past the title's last letter,
    /// and at the end of each balance that it reaches.
    /// </summary>
    public float PastWhatItHalfCovers(float right, float pastTitle)
    {
        float end = _title.Text.Length == 0 ? right : Math.Max(right, TitleInk.Right + pastTitle);
        foreach (var item in _header.Children)
        {
            if (item is BalancePill { Visible: true } pill && pill.ScreenBounds.Left < end && pill.ScreenBounds.Right > end)
                end = pill.ScreenBounds.Right;
        }

        return end;
    }

    private SKRect TitleInk => _title.ToScreen.MapRect(_title.InkBounds);

    private BalancePill BalanceAt(int index) => new(() => ShownBalances[index]) { VisibleWhen = () => index < ShownBalances.Count };
}
