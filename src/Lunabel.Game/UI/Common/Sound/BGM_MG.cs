using Lunabel.Engine.Audio;
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>The music. A change fades the old track out and the new one in, over a second of game time each.</summary>
public sealed class BGM_MG(SoundPlayers players) : Node
{
    private const float FadePerStep = 0.02f;

    private readonly AudioChannel _channel = players.Loop.Services.Mixer.Channel("music");
    private Task<SoundClip>? _next;

    /// <summary>
    /// Asking for the track that plays starts it again. Only the track asked for and the one that plays stay rendered, so that a
    /// mode and back renders nothing anew and any other track is freed; the title's goes at once, as it never comes back.
    /// </summary>
    public void BGM_Play(Music track)
    {
        if (track != Music.Title)
            SoundLibrary.Shared.Release(nameof(Music.Title));
        if (!Data.Setting_BGM || players.Muted)
            return;

        SoundLibrary.Shared.KeepOnly(SoundNames<Music>.Of(track), _channel.Track?.Name);
        _next = SoundLibrary.Shared.Track(SoundNames<Music>.Of(track));
    }

    /// <summary>
    /// Reads or renders a track on another thread where it would play, with what the first asking costs, so that
    /// <see cref="BGM_Play"/> finds it on its way and the frame that asks for it waits for nothing.
    /// </summary>
    public void ReadAhead(Music track)
    {
        if (Data.Setting_BGM && !players.Muted)
            Task.Run(() => SoundLibrary.Shared.Track(SoundNames<Music>.Of(track)));
    }

    /// <summary>Also forgets a track that was waiting for the fade-out to end.</summary>
    public void StopBGM()
    {
        _next = null;
        _channel.Stop();
    }

    protected override void OnFixedStep()
    {
        if (_next is not { } next)
        {
            _channel.Volume = Math.Min(_channel.Volume + FadePerStep, 1);
            return;
        }

        // Silence needs no fading out; a track still being rendered is waited for in silence.
        _channel.Volume = _channel.Track is null ? 0 : Math.Max(_channel.Volume - FadePerStep, 0);
        if (_channel.Volume > 0 || !next.IsCompleted)
            return;

        _next = null;
        _channel.Play(next.Result, loop: true);
    }
}
