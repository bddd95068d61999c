namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A tab bar over its pages. A page may hold another one, made <see cref="Nested"/>.</summary>
public sealed class TabView : Column
{
    private readonly Tab[] _tabs;
    private readonly Widget?[] _pages;
    private readonly TabBar _bar;
    private readonly Row _head;
    private readonly PageStage _stage = new() { Grow = 1 };

    public TabView(params Tab[] tabs)
    {
        (_tabs, _pages, Gap) = (tabs, new Widget?[tabs.Length], 12);
        _bar = new TabBar(tabs, () => Index, Choose) { Grow = 1 };
        AddRange(_head = new Row(_bar), _stage);
    }

    /// <summary>From 0.</summary>
    public int Index { get; private set; }

    public int Count => _tabs.Length;

    public Tab Current => _tabs[Index];

    public Tab TabAt(int index) => _tabs[index];

    /// <summary>The current tab's page, once it has been shown.</summary>
    public Widget? Page => _pages[Index];

    public bool Nested
    {
        init => (_bar.Nested, Gap) = (value, 8);
    }

    /// <summary>Stands at the end of the tab bar, which gives it the room it needs, as a summary of every page.</summary>
    public Widget Beside
    {
        init => _head.Add(value);
    }

    /// <summary>
    /// Stands as tall as the tallest of its pages from its first picture, each made as it shows and the others kept hidden, so
    /// that a frame sized to it, and the bar in it, keep their places as the player goes back and forth between the tabs.
    /// </summary>
    public bool Steady
    {
        init => _stage.Steady = value;
    }

    /// <summary>While true the tabs ignore the player.</summary>
    public Func<bool>? BlockedWhen { get; init; }

    /// <summary>Runs after the player chose a tab, also the current one again.</summary>
    public Action<int>? Chosen { get; init; }

    /// <summary>Goes to a tab without asking its gate.</summary>
    public void Select(int index)
    {
        if (index != Index)
            _pages[Index]?.Hide();
        Index = index;
        if (IsShown)
            ShowPage();
    }

    /// <summary>Goes to a tab as a click on it does, or is refused in the same way.</summary>
    public void Choose(int index)
    {
        if (BlockedWhen?.Invoke() == true || _tabs[index].Gate?.Admits() == false)
            return;

        bool changed = index != Index;
        Select(index);
        if (changed)
            _pages[index]?.FadeIn();
        Chosen?.Invoke(index);
    }

    protected override void OnShow() => ShowPage();

    private void ShowPage()
    {
        if (_stage.Steady)
        {
            for (int i = 0; i < _pages.Length; i++)
                _pages[i] ??= _stage.Add(Hidden(_tabs[i].Page()));
        }

        (_pages[Index] ??= _stage.Add(Current.Page())).Show();
    }

    /// <summary>A page made before it shows, its bindings read so that it measures as it will stand.</summary>
    private static Widget Hidden(Widget page)
    {
        page.Visible = false;
        page.ReadBindings();
        return page;
    }

    /// <summary>Holds the pages; a steady one stands as tall as the tallest of them, shown or hidden.</summary>
    private sealed class PageStage : Widget
    {
        public bool Steady { get; set; }

        protected override SKSize MeasureContent(float maxWidth)
        {
            var size = base.MeasureContent(maxWidth);
            return Steady
                ? size with { Height = Children.OfType<Widget>().Max(page => page.Measure(maxWidth).Height) }
                : size;
        }
    }
}
