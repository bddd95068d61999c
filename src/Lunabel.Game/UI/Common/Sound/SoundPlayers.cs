using Lunabel.Engine.Audio;
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>The players that make every sound of the game. They live for the whole run.</summary>
public sealed class SoundPlayers : Node
{
    // Any constant apart from the seed's own bits keeps this stream from running with the loop's two.
    private const ulong PitchSeed = 0x5EED_0F50_0BD5_0A11;

    /// <summary>
    /// The pitches have a stream of their own: whether a sound is made hangs on the switches and on the mute, and a draw that is
    /// made or not would move every later one of a stream that play sees, such as where loot lands and how long it flies.
    /// </summary>
    private readonly RandomStream _pitches;

    public SoundPlayers()
    {
        _pitches = new RandomStream(Loop.Services.Seed ^ PitchSeed);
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
            channel.PlayOnce(effect.Clip, 1 + _pitches.Range(-effect.Vary, effect.Vary));
        else
            Loop.Log.Warning($"There is no sound \"{name}\".");
    }
}
