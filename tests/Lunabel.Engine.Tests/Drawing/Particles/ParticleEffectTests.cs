/*
 * Plays effects in a headless host and looks at screenshots to tell whether particles are still to
 * be seen, which is not the same as whether the effect still counts as playing. Time passes only
 * as the host is told to run frames or seconds, so each check holds for a set moment. The shipped
 * effects are also drawn straight to a canvas, to see that they draw something and allocate
 * nothing.
 */
using Lunabel.Engine.Drawing.Particles;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing.Particles;

public sealed class ParticleEffectTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void AOneShotFollowsGameTimeAndThenLeavesNothing()
    {
        var hit = _host.Show(() => new ParticleEffect("HitEffect1"));
        Assert.False(hit.IsPlaying || AnythingDrawn());

        hit.Play();
        _host.Seconds(0.1);
        _host.Loop.TimeScale = 0;
        // Two seconds would outlast the hit, as the one second below does, but at a time scale of
        // zero its age stands still.
        _host.Seconds(2);
        Assert.True(hit.IsPlaying && AnythingDrawn());

        _host.Loop.TimeScale = 1;
        _host.Seconds(1);
        Assert.False(hit.IsPlaying || AnythingDrawn());
    }

    [Fact]
    public void AnEffectsReachHoldsWhatItDrawsAndTellsAStormFromAHit()
    {
        // A storm's look strikes from high above across some 700 units of ground; a hit is a small burst about its middle.
        var (storm, hit) = (EffectLibrary.Shared["ThunderStormLook"].Reach, EffectLibrary.Shared["HitEffect1"].Reach);

        Assert.True(storm.Width > 700 && storm.Top < -300 && storm.Bottom > 0, $"{storm}");
        Assert.True(hit.Width < storm.Width / 3 && hit.Contains(0, 0), $"{hit}");
    }

    [Fact]
    public void ALoopRunsUntilStoppedOrHidden()
    {
        var shield = _host.Show(() => new ParticleEffect("Shield") { PlayOnShow = true });
        _host.Seconds(20);
        Assert.True(shield.IsPlaying && AnythingDrawn());

        shield.Stop();
        _host.Frames();
        Assert.False(shield.IsPlaying);
        // Stopping ends the play at once, but particles already in the air live on for a moment,
        // here less than 0.3 seconds more.
        Assert.True(AnythingDrawn());
        _host.Seconds(0.3);
        Assert.False(AnythingDrawn());

        shield.Restart();
        Assert.True(shield.IsPlaying);
        shield.Hide();
        Assert.False(shield.IsPlaying);
    }

    [Fact]
    public void EveryShippedEffectDrawsWithoutAllocating()
    {
        using var bitmap = new SKBitmap(160, 90);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(80, 45);
        // At an eighth of the size, the small bitmap looks at 1280 by 720 units around the
        // effect's middle.
        canvas.Scale(0.125f);
        Assert.All(EffectLibrary.Shared.Names.Select(name => EffectLibrary.Shared[name]), effect =>
        {
            canvas.Clear();
            effect.Draw(canvas, effect.Seconds * 0.4, seed: 1);
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), effect.Name);

            // The same age and seed were drawn just before, so whatever a first drawing has to set
            // up is not counted here.
            Assert.Equal(0, Allocation.Of(() => effect.Draw(canvas, effect.Seconds * 0.4, seed: 1)));
        });
    }

    private bool AnythingDrawn()
    {
        using var picture = _host.Screenshot(0.25f);
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Pixels.Any(pixel => pixel != SKColors.Black);
    }
}
