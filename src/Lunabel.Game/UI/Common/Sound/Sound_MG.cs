using Lunabel.Engine.Audio;

namespace Lunabel.Game.UI.Common.Sound;

/// <summary>Battle effects and the two hit sounds, quieter while a screen covers the battle.</summary>
public sealed class Sound_MG(SoundPlayers players) : Node
{
    private const float CoveredVolume = 0.2f;

    /// <summary>The same sound again within this much real time would only blur into a buzz.</summary>
    private const double ShortestRepeat = 0.05;

    private static readonly string[] Names = [.. Enum.GetNames<BattleSound>(), "ProjectileHit1_Low"];

    private readonly AudioChannel _channel = players.Loop.Services.Mixer.Channel("battle");
    private readonly double[] _freeAt = new double[Names.Length];

    public void SE_Play(BattleSound sound) => PlayAt((int)sound);

    public void PlayHit(bool low) => PlayAt(low ? Names.Length - 1 : (int)BattleSound.ProjectileHit1);

    protected override void OnFrame(float realSeconds) => _channel.Volume = Data.Ui_Open ? CoveredVolume : 1;

    private void PlayAt(int index)
    {
        if (!players.EffectsOn || Loop.RealTime < _freeAt[index])
            return;

        _freeAt[index] = Loop.RealTime + ShortestRepeat;
        players.PlayOn(_channel, Names[index]);
    }
}
