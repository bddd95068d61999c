/*
 * Drives puppets frame by frame in a headless host and checks when their clips report an end, what
 * an unknown clip logs and how large a view draws its figure. The clip tests share one list,
 * filled by the handler that ShowMage attaches, so an entry too many shows a clip that finished
 * twice or should not have finished.
 */
using Lunabel.Engine.Motion;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Motion;

public sealed class PuppetTests
{
    private const int WindUpSteps = 20;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _finished = [];

    [Fact]
    public void AClipThatPlaysOnceFinishesOnceOnItsStepThoughNeverDrawn()
    {
        var mage = ShowMage("AttStart");
        _host.Frames(WindUpSteps - 1);
        Assert.Empty(_finished);

        _host.Frames();
        Assert.Equal(["AttStart"], _finished);

        _host.Seconds(2);
        mage.Play("Att");
        _host.Seconds(5);
        Assert.Equal(["AttStart"], _finished);
    }

    [Fact]
    public void AClipWaitsWhileHiddenAndGoesOnInANewLookButEndsSilentlyWhenStopped()
    {
        var mage = ShowMage("AttStart");
        // Ten steps before hiding and ten after make up the twenty only if hidden time does not
        // count and the new look does not restart the clip.
        _host.Frames(WindUpSteps / 2);
        mage.Hide();
        _host.Seconds(2);
        Assert.Empty(_finished);

        mage.Show();
        mage.Look = "Soul3";
        _host.Frames(WindUpSteps / 2);
        Assert.Equal(["AttStart"], _finished);

        mage.Play("AttEnd");
        mage.Stop();
        _host.Seconds(2);
        Assert.Equal(["AttStart"], _finished);
    }

    [Fact]
    public void AnUnknownClipIsReported()
    {
        ShowMage("Dance");
        Assert.Contains("Dance", Assert.Single(_host.TakeProblems()).Message);
    }

    [Fact]
    public void AViewFitsTheFigureIntoItsBox()
    {
        var view = _host.Show(() => new PuppetView("10") { Side = 100 });
        view.Puppet.Silhouette = SKColors.Lime;
        _host.Frames();

        using var shot = _host.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);
        var rows = Enumerable.Range(0, pixels.Height).Where(y => pixels.GetPixel(pixels.Width / 2, y) == SKColors.Lime).ToList();
        // A box of 100 centred on the 720 rows spans 310 to 410; the figure may fall short by 15
        // rows above and 20 below.
        Assert.InRange(rows[0], 310, 325);
        Assert.InRange(rows[^1], 390, 410);
    }

    private Puppet ShowMage(string clip)
    {
        var mage = _host.Show(() => new Puppet("1", clip));
        mage.ClipFinished += _finished.Add;
        return mage;
    }
}
