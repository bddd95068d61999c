namespace Lunabel.Game.Battle.Stages;

/// <summary>
/// The watchdogs of a wave that does not end: one for a count that missed a death while the wave is out, one for a wave that
/// never came out in full.
/// </summary>
internal sealed class WaveWatch
{
    private const float RecountSeconds = 5, NoWaveSeconds = 10;

    private float _waited;

    /// <summary>Counts a step: true once the watchdog's seconds have gone by, and its wait begins again.</summary>
    /// <param name="waveOut">The wave has come out in full.</param>
    public bool Lapses(bool waveOut)
    {
        _waited += GameLoop.StepSeconds;
        if (_waited < (waveOut ? RecountSeconds : NoWaveSeconds))
            return false;

        _waited = 0;
        return true;
    }

    public void Reset() => _waited = 0;
}
