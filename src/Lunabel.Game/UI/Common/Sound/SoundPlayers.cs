using Lunabel.Engine.Audio;
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>The players that make every sound of the game. They live for the whole run.</summary>
public sealed class SoundPlayers : Node
{
    public SoundPlayers()
    {
        Interface = new SoundUI_MG(this);
        Battle = Add(new Sound_MG(this));
        Music = Add(new BGM_MG(this));
        Data.BattleSoundRequested += name => Battle.SE_Play(Enum.Parse<BattleSound>(name));
    }

    public SoundUI_MG Interface { get; }

    public Sound_MG Battle { get; }

    public BGM_MG Music { get; }

    /// <summary>Drops every request without touching the player's settings. Music that plays has to be stopped as well.</summary>
    public bool Muted { get; set; }

    internal bool EffectsOn => Data.Setting_SE && !Muted;

    internal void PlayOn(AudioChannel channel, string name)
    {
        if (SoundLibrary.Shared.FindEffect(name) is { } effect)
            channel.PlayOnce(effect.Clip, 1 + Loop.Cosmetic.Range(-effect.Vary, effect.Vary));
        else
            Loop.Log.Warning($"There is no sound \"{name}\".");
    }
}
