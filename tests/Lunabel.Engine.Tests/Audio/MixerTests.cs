/*
 * Plays clips of a known steady level through a mixer, renders a stretch of output and compares
 * its last sample with the level that volumes, fades and loops should leave. xUnit makes a new
 * instance for each test, so each starts with a mixer of its own. Within a test, every render
 * carries on where the one before it ended, so the checks form a timeline and depend on their
 * order.
 */
using Lunabel.Engine.Audio;

namespace Lunabel.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    private AudioChannel Effects => _mixer.Channel("effects");

    private AudioChannel Music => _mixer.Channel("music");

    [Fact]
    public void SoundsOverlapAtTheirOwnPitchAndTheirChannelsVolume()
    {
        Effects.Volume = 0.5f;
        Effects.PlayOnce(Level(0.2f));
        Effects.PlayOnce(Level(0.4f), pitch: 2);

        // Both clips hold one second, but pitch 2 plays the louder one out in half of that. At
        // 0.45 s the sum is 0.5 × (0.2 + 0.4) = 0.3, at 0.55 s the quiet clip alone gives 0.1, and
        // by 1.05 s both are over.
        Assert.Equal(0.3, LevelAfter(0.45f), 3);
        Assert.Equal(0.1, LevelAfter(0.1f), 3);
        Assert.Equal(0, LevelAfter(0.5f));
    }

    [Fact]
    public void AStereoClipKeepsItsSidesAndIsResampled()
    {
        Effects.PlayOnce(new SoundClip("ramp", [0, 0.5f, 0.25f, 0], Mixer.SampleRate / 2, stereo: true));
        float[] output = new float[10];
        _mixer.Render(output);
        // At half the mixer's rate each clip frame spans two output frames: between (0, 0.5) and
        // (0.25, 0) comes their midpoint (0.125, 0.25), and the last frame is held once before
        // silence.
        Assert.Equal([0, 0.5f, 0.125f, 0.25f, 0.25f, 0, 0.25f, 0, 0, 0], output);
    }

    [Fact]
    public void MusicLoopsCrossesOverMutesAndStops()
    {
        Music.Play(Level(0.2f), loop: true);
        Assert.Equal(0.2, LevelAfter(2.5f), 3);
        Music.Play(Level(0.6f), loop: true, fadeSeconds: 1);
        Assert.Equal(0.4, LevelAfter(0.5f), 2);
        Assert.Equal(0.6, LevelAfter(1), 3);
        Music.Muted = true;
        Assert.Equal(0, LevelAfter(0.1f));
        Music.Muted = false;
        Music.Stop(fadeSeconds: 1);
        Assert.Equal(0.3, LevelAfter(0.5f), 2);
        Assert.False(_mixer.IsSilent);
        Assert.Equal(0, LevelAfter(0.6f));
        Assert.True(_mixer.IsSilent);
        Effects.PlayOnce(Level(0.1f));
        Assert.False(_mixer.IsSilent);
    }

    [Fact]
    public void AFloodOfSoundsNeitherPilesUpNorSilencesTheMusic()
    {
        // A level that 16-bit samples hold exactly.
        const float Quiet = 1f / 1024;
        Music.Play(Level(0.5f), loop: true);
        for (int i = 0; i < 100; i++)
            Effects.PlayOnce(Level(Quiet));
        // The looping music keeps one voice, which leaves MaxVoices - 1 for the effects.
        Assert.Equal(0.5 + (Mixer.MaxVoices - 1) * Quiet, LevelAfter(0.1f), 4);
    }

    [Fact]
    public void ASoundThatMakesRoomFadesOutInsteadOfClicking()
    {
        var clip = Level(0.1f);
        for (int i = 0; i < 5; i++)
            Effects.PlayOnce(clip);

        float[] output = new float[Mixer.SampleRate / 10 * 2];
        _mixer.Render(output);
        Assert.InRange(output[0], 0.499f, 0.5f);
        // Left and right alternate in the output, so skipping two compares each sample with the
        // same side one frame earlier.
        Assert.All(output.Skip(2).Zip(output), pair => Assert.InRange(pair.First - pair.Second, -0.001f, 0.001f));
        Assert.Equal(0.4, output[^1], 3);
    }

    [Fact]
    public void AVoiceThatHasEndedPlaysTheNextSoundFromItsStart()
    {
        Effects.PlayOnce(Level(0.4f), pitch: 4, volume: 0.5f);
        Assert.Equal(0, LevelAfter(0.3f));

        Music.Play(Level(0.2f), loop: true, fadeSeconds: 0.5f);
        Assert.Equal(0.1, LevelAfter(0.25f), 2);
        Assert.Equal(0.2, LevelAfter(1), 3);
        Effects.PlayOnce(Level(0.1f));
        Effects.Stop();
        Assert.Equal(0.2, LevelAfter(0.1f), 3);
    }

    [Fact]
    public void ALoudSumDoesNotClip()
    {
        Effects.PlayOnce(Level(-0.7f));
        Effects.PlayOnce(Level(-0.7f));
        Assert.InRange(LevelAfter(0.1f), -0.999, -0.9);
    }

    private static SoundClip Level(float level) => new("a steady second", [.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    private double LevelAfter(float seconds)
    {
        float[] output = new float[(int)(seconds * Mixer.SampleRate) * 2];
        _mixer.Render(output);
        return output[^1];
    }
}
