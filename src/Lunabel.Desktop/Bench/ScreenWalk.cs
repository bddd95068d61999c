using Lunabel.Engine.Scenes;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Desktop.Bench;

/// <summary>Opens every screen of the main panel and every tab in it, and times a few frames of each.</summary>
internal sealed class ScreenWalk(MainScene main, FrameMeter meter)
{
    // Long enough for a page to fade in.
    private const double AppearSeconds = 0.2;
    private const int TimedFrames = 7;

    public List<Page> VisitAll() => [.. Enum.GetValues<Menu>().Where(Open).SelectMany(menu => Visit(new Page(menu, [])))];

    public void Open(Page page)
    {
        Open(page.Menu);
        foreach (var (depth, tab) in page.Tabs.Index())
            TabViewAt(depth)!.Select(tab);
    }

    /// <returns>False for a button that opens no screen.</returns>
    private bool Open(Menu menu)
    {
        main.Screens.Current?.Close();
        var openers = main.Panel.Openers;
        meter.RunUntil(() => openers.IsReady(menu), $"{menu} to be ready");
        openers.Open(menu);
        meter.RunUntil(() => !openers.IsChecking(menu), $"{menu} to open");
        return main.Screens.Current is not null;
    }

    private IEnumerable<Page> Visit(Page page)
    {
        if (TabViewAt(page.Tabs.Length) is not { } tabs)
        {
            meter.Measure(AppearSeconds);
            return [page with { FrameMs = meter.MeasureFrames(TimedFrames).Median }];
        }

        return Enumerable.Range(0, tabs.Count).SelectMany(tab =>
        {
            tabs.Select(tab);
            return Visit(page with { Tabs = [.. page.Tabs, tab] });
        });
    }

    private TabView? TabViewAt(int depth) =>
        (main.Screens.Current ?? new Node()).Subtree().OfType<TabView>().Where(tabs => tabs.IsShown).ElementAtOrDefault(depth);

    /// <param name="Tabs">The chosen tab of each tab bar, the outermost first.</param>
    internal sealed record Page(Menu Menu, int[] Tabs, double FrameMs = 0)
    {
        public override string ToString() => $"{Menu}{string.Concat(Tabs.Select(tab => $"/{tab + 1}"))}";
    }
}
