namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>
/// A voice made of sine partials and a band of noise under one envelope. Times are seconds. Its properties can be set, so
/// that the reader made at build time leaves what a file omits at its default.
/// </summary>
internal sealed record Instrument
{
    private const double HighestPartial = 12_000;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.35;

    /// <summary>Each is [ratio to the pitch, level, extra decay per second].</summary>
    public double[][] Partials { get; set; } = [];

    /// <summary>Level of noise in a band about the pitch.</summary>
    public double Noise { get; set; }

    public double Attack { get; set; } = 0.004;

    /// <summary>How fast the note dies while it is held, per second; 0 sustains.</summary>
    public double Decay { get; set; }

    public double Release { get; set; } = 0.05;

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; set; }

    /// <summary>Semitones above the pitch from which the note falls within its first moments, as a drum's does.</summary>
    public double Drop { get; set; }

    /// <param name="slide">Semitones that the pitch glides over the note.</param>
    public float[] Render(int pitch, double seconds, double slide = 0)
    {
        const double Tick = 1.0 / Mixer.SampleRate;
        const double DropRate = 40;
        float[] samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        var noise = new NoiseBand((ulong)pitch);
        double[] levels = [.. Partials.Select(partial => partial[1])];
        double[] fades = [.. Partials.Select(partial => Math.Exp(-partial[2] * Tick))];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i * Tick;
            double wobble = Vibrato * Math.Min(t / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoHertz * t);
            double hertz = Pitch.Hertz(pitch + (slide * i / samples.Length) + (Drop * Math.Exp(-DropRate * t)) + wobble);
            phase += Math.Tau * hertz * Tick;

            double sum = Noise > 0 ? Noise * noise.Next(hertz) : 0;
            for (int p = 0; p < levels.Length; p++)
            {
                if (Partials[p][0] * hertz < HighestPartial)
                    sum += (levels[p] *= fades[p]) * Math.Sin(phase * Partials[p][0]);
            }

            samples[i] = (float)(sum * Envelope(t, seconds));
        }

        return samples;
    }

    private double Envelope(double t, double held)
    {
        double released = Math.Clamp(1 - ((t - held) / Release), 0, 1);
        return Math.Min(t / Attack, 1) * Math.Exp(-Decay * t) * released * released;
    }

    /// <summary>White noise through a state-variable band-pass, about equally loud at every centre.</summary>
    private sealed class NoiseBand(ulong seed)
    {
        private const double Damping = 0.8;
        private const double HighestCentre = 7_000;

        private readonly RandomStream _white = new(seed);
        private double _low;
        private double _band;

        public double Next(double centre)
        {
            double tuning = 2 * Math.Sin(Math.PI * Math.Min(centre, HighestCentre) / Mixer.SampleRate);
            _low += tuning * _band;
            _band += tuning * ((2 * _white.NextDouble()) - 1 - _low - (Damping * _band));
            return _band / Math.Sqrt(tuning);
        }
    }
}
