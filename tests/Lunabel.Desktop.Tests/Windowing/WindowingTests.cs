/*
 * Checks the window's arithmetic without a window: how points map through the black bars, and how
 * FrameClock paces frames on a clock that the test moves by hand.
 */
using System.Numerics;
using Lunabel.Desktop.Windowing;
using Lunabel.Engine.Platform;
using SkiaSharp;

namespace Lunabel.Desktop.Tests.Windowing;

public sealed class WindowingTests
{
    private readonly VirtualClock _time = new();

    [Fact]
    public void ThePointerFindsThePictureOnADenseWideDisplay()
    {
        // At density 2 the window is 1500 x 720 units, so the 1280 wide picture has (1500 - 1280)
        // / 2 = 110 on either side.
        var letterbox = new Letterbox(new SKSizeI(3000, 1440), Density: 2);
        Assert.Equal(new Vector2(110, 0), letterbox.ToWindow(0, 0));
        Assert.Equal(new Vector2(-640, 360), letterbox.ToGame(new Vector2(110, 0)));
        Assert.Equal(new Vector2(640, -360), letterbox.ToGame(new Vector2(1390, 720)));
    }

    [Fact]
    public void OnlyALongGapIsASleep()
    {
        var clock = new FrameClock(_time);
        _time.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal((TimeSpan.FromSeconds(3), null), clock.Tick());
        _time.Advance(TimeSpan.FromHours(8));
        Assert.Equal((TimeSpan.Zero, TimeSpan.FromHours(8)), clock.Tick());
    }

    [Fact]
    public void LateWakingKeepsTheRateAndAStallCausesNoRush()
    {
        var clock = new FrameClock(_time);
        double Frame(int workMs)
        {
            _time.Advance(TimeSpan.FromMilliseconds(workMs));
            _time.Advance(clock.Rest(TimeSpan.FromMilliseconds(20)) + TimeSpan.FromMilliseconds(1));
            return clock.Tick().Elapsed.TotalMilliseconds;
        }

        // Each wake is 1 ms late, which the next rest makes up: 5 + 15 + 1 is 21, then 5 + 14 + 1
        // is 20. After the stall the schedule starts afresh, with 21 again.
        Assert.Equal([21, 20, 20, 501, 21, 20], new[] { 5, 5, 9, 500, 5, 5 }.Select(Frame));
    }
}
