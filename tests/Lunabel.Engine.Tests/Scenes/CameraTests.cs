using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Scenes;

public sealed class CameraTests
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;

    // A white square from 712 to 856 across the picture.
    public CameraTests() =>
        _camera = _host.Show(() => new Camera(72) { Children = [new Panel(new BoxStyle(SKColors.White)) { Side = 144, X = 2 }] });

    [Fact]
    public void ABlurSoftensEdgesUntilItIsSwitchedOff()
    {
        _camera.Blur = true;
        Assert.InRange(BrightnessAt(706), 20, 200);

        _camera.Blur = false;
        Assert.Equal((0, 255), (BrightnessAt(706), BrightnessAt(716)));
    }

    /// <summary>The blurred copy is redrawn on the surfaces of the one before, which must leave nothing of it behind.</summary>
    [Fact]
    public void ABlurRedrawnLaterIsTheSamePicture()
    {
        _camera.Blur = true;
        byte[] first = Pixels();

        _host.Seconds(0.5);
        Assert.Equal(first, Pixels());
    }

    [Fact]
    public void AShakeMovesOnlyThePictureAndLeavesNothingBehind()
    {
        var square = _camera.Children[0];
        _camera.Shake(0.4f, 30);

        _host.Frames();
        Assert.Equal(new Vector2(2, 0), square.WorldPosition);
        Assert.NotEqual(new Vector2(144, 0), square.ScreenPosition);

        _host.Seconds(1);
        Assert.Equal(new Vector2(144, 0), square.ScreenPosition);
    }

    private byte[] Pixels()
    {
        using var image = _host.Screenshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }

    private int BrightnessAt(int x)
    {
        using var image = _host.Screenshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(x, Viewport.Height / 2).Red;
    }
}

/// <summary>Apart from the tests that run side by side, as it reads the C heap of the whole process.</summary>
[Collection(nameof(NativeHeap))]
public sealed class CameraHeapTests
{
    /// <summary>
    /// A screen left open redraws the blurred battle behind it every 0.05 s, for as long as the player keeps it open. The C heap is
    /// the whole process's, which a runtime thread may take from while the screen redraws, so the least of a few fresh screens is
    /// read; what the blur itself keeps comes in every one.
    /// </summary>
    [Fact]
    public void ABlurRedrawnAgainAndAgainHoldsNoMoreMemory()
    {
        if (CHeap.InUse() is null)
            return;

        Assert.InRange(Allocation.Least(HeldByRedrawing), long.MinValue, 8L << 20);
    }

    private static long HeldByRedrawing()
    {
        var host = new HeadlessHost();
        var camera = host.Show(() => new Camera(72) { Blur = true, Children = [new Panel(new BoxStyle(SKColors.White)) { Side = 144 }] });
        void Redraw(int times)
        {
            for (int time = 0; time < times; time++)
            {
                host.Seconds(0.1);
                using var picture = host.Screenshot();
            }
        }

        Redraw(10);
        long before = InUse();
        // Each blurred copy is some 0.2 MB.
        Redraw(200);
        long held = InUse() - before;
        camera.Destroy();
        return held;
    }

    private static long InUse() => CHeap.InUse()!.Value;
}

[CollectionDefinition(nameof(NativeHeap), DisableParallelization = true)]
public sealed class NativeHeap;
