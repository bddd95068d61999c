/*
 * Checks the game's sounds at the mixer: that effects are audible yet stay within bounds, that a
 * switched-off or muted game starts no clip, and that a new track waits for the old one to fade.
 * xUnit builds a new instance of the class for each case and disposes it afterwards, so the game
 * that the driver runs is not shared between cases. The limiter test leaves that game alone and
 * fills a mixer of its own.
 */
using Lunabel.Engine.Audio;
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class SoundTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain();

    private SoundPlayers Sounds => _driver.Game.Sounds;

    private Mixer Mixer => _driver.Loop.Services.Mixer;

    private string? Playing => Mixer.Channel("music").Track?.Name;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void EverySoundHasItsRecipeAndAllAtOnceDoNotClip()
    {
        _driver.Wait(0.1);
        Array.ForEach(Enum.GetValues<UiSound>(), Sounds.Interface.SE_Play);
        Array.ForEach(Enum.GetValues<BattleSound>(), Sounds.Battle.SE_Play);
        Sounds.Battle.PlayHit(low: true);
        _driver.Host.Frames();

        float[] output = new float[Mixer.SampleRate];
        Mixer.Render(output);
        // The lower bound catches silence, which would pass the upper one, and 1 is full scale.
        Assert.InRange(Signal.Peak(output), 0.1f, 1);
    }

    [Fact]
    public void TwentyOfTheSoundsHeardEverySecondPassTheLimiterUnbent()
    {
        string[] frequent =
        [
            "ProjectileShot", "ProjectileHit1", "ProjectileHit1_Low", "ProjectileHit2", "ProjectileHit3", "ProjectileHit4",
            "ProjectileHit5", "ProjectileHit6", "Enemy_Die", "Chr_Hit", "Shield_Hit", "Element_Shot", "MagicCircle", "FlameShard",
            "WindCutter", "MoonBlade", "GetGold", "GetItem", "GetStone", "GetElement",
        ];
        var mixer = new Mixer();
        // An effect that the library does not find ends the test with an exception, so these names
        // must follow the library's.
        foreach (string name in frequent)
            mixer.Channel("battle").PlayOnce(SoundLibrary.Shared.FindEffect(name)!.Clip);

        float[] output = new float[Mixer.SampleRate];
        mixer.Render(output);
        Assert.InRange(Signal.Peak(output), 0.1f, Mixer.LimiterKnee);
    }

    /// <summary>
    /// Each row uses one means alone: switched off but not muted, then switched on but muted.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void NothingSoundsWhenSwitchedOffOrMuted(bool switchedOn, bool muted)
    {
        Sounds.Music.StopBGM();
        (_driver.Data.Setting_SE, _driver.Data.Setting_BGM, Sounds.Muted) = (switchedOn, switchedOn, muted);
        // Listening begins only after the music is stopped and the switches are set, so clips
        // started while the game opened do not count.
        Mixer.Started += (_, clip) => Assert.Fail($"{clip.Name} sounded.");

        Sounds.Interface.SE_Play(UiSound.Buy);
        Sounds.Music.BGM_Play(Rendered(Music.Boss));
        // Long enough to catch a delayed start: the test of the fade sees a new track within 2.9
        // seconds.
        _driver.Wait(8);
    }

    [Fact]
    public void TheLastTrackAskedForStartsAfterTheFadeUnlessTheMusicIsStoppedMeanwhile()
    {
        Sounds.Music.BGM_Play(Rendered(Music.Main));
        _driver.Wait(3);
        Sounds.Music.BGM_Play(Rendered(Music.Boss));
        Sounds.Music.BGM_Play(Rendered(Music.Title));
        // Title replaces Boss while Main is still fading: Main plays on at 0.9 seconds, and by 2.9
        // Title has taken over.
        _driver.Wait(0.9);
        Assert.Equal("Main", Playing);
        _driver.Wait(2);
        Assert.Equal("Title", Playing);

        Sounds.Music.BGM_Play(Music.Main);
        _driver.Wait(0.5);
        // Half a second in, the request for Main is still waiting on Title's fade, and the stop
        // must cancel it too.
        Sounds.Music.StopBGM();
        _driver.Wait(3);
        Assert.Null(Playing);
    }

    /// <summary>
    /// Blocks until the library has the track, so that rendering time does not add to the waits,
    /// and hands the track back so that the call can wrap an argument.
    /// </summary>
    private static Music Rendered(Music track)
    {
        SoundLibrary.Shared.Track(track.ToString()).Wait();
        return track;
    }
}
