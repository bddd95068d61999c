using Lunabel.Engine.Audio;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>Interface effects. A click or a fanfare sounds over whatever plays; every other one cuts it off.</summary>
public sealed class SoundUI_MG(SoundPlayers players)
{
    /// <summary>Just long enough for a cut not to click.</summary>
    private const float CutSeconds = 0.01f;

    private readonly AudioChannel _channel = players.Loop.Services.Mixer.Channel("interface");

    public void SE_Play(UiSound sound)
    {
        if (!players.EffectsOn)
            return;

        if (sound is not (UiSound.ButtonClick or UiSound.DungeonClear))
            _channel.Stop(CutSeconds);
        players.PlayOn(_channel, SoundNames<UiSound>.Of(sound));
    }
}
