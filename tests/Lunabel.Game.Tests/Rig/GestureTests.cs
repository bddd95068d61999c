/*
 * Turns the wheel over a list to show that ScrollUntil stops once its condition holds, and returns
 * false at the end when it never does.
 */
using Lunabel.Game.Tests.UI.Common;

namespace Lunabel.Game.Tests.Rig;

public sealed class GestureTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheWheelBringsARowBeyondTheEdgeIntoReachAndStopsAtEitherEnd()
    {
        // Twenty rows of 100 in a window of 250 leave Row15 well below the edge at first.
        var rows = Enumerable.Range(0, 20).Select(row => new Button(() => { }) { Name = $"Row{row}", Height = 100 }).ToArray();
        var list = _driver.Game.Main.Screens.Open<BlankScreen>().Add(new ScrollView(new Column(rows)) { Width = 300, Height = 250 });
        bool Reached(string name) =>
            _driver.Buttons(name).Count > 0 && Sight.InView(_driver.Button(name), _driver.Button(name).ScreenBounds).Height > 50;

        Assert.False(Reached("Row15"));
        Assert.True(_driver.ScrollUntil(list, () => Reached("Row15")));
        Assert.Same(rows[15], _driver.Loop.Input.WidgetAt(_driver.PointAt(rows[15])));

        Assert.False(_driver.ScrollUntil(list, () => false));
        Assert.Equal(list.MaxOffset, list.Offset, 0.5f);
        Assert.True(_driver.ScrollUntil(list, () => Reached("Row0"), notches: 1));
        // Row0 counts as reached with almost half of it still hidden, so the scroll needs time to
        // settle at 0.
        _driver.Wait(1);
        Assert.Equal(0, list.Offset, 0.5f);
    }
}
