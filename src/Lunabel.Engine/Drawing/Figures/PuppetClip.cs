namespace Lunabel.Engine.Drawing.Figures;

/// <summary>One movement of a figure: a track of keys for each part that it moves.</summary>
public sealed record PuppetClip(float Seconds, bool Loop, Dictionary<string, PuppetClip.Track> Tracks)
{
    /// <summary>A part's pose some seconds into the clip. A clip that plays once holds its last pose.</summary>
    public PartPose Sample(string part, float time, PartPose rest)
    {
        if (!Tracks.TryGetValue(part, out var track))
            return rest;

        float progress = Loop ? time / Seconds % 1 : Math.Min(time / Seconds, 1);
        return new PartPose(
            ValueAt(track.X, progress, rest.X),
            ValueAt(track.Y, progress, rest.Y),
            ValueAt(track.Rotate, progress, rest.Rotate),
            ValueAt(track.ScaleX, progress, rest.ScaleX),
            ValueAt(track.ScaleY, progress, rest.ScaleY),
            ValueAt(track.Alpha, progress, rest.Alpha));
    }

    private static float ValueAt(float[][]? keys, float progress, float rest)
    {
        if (keys is null or [])
            return rest;
        if (progress <= keys[0][0])
            return keys[0][1];

        for (int next = 1; next < keys.Length; next++)
        {
            if (progress >= keys[next][0])
                continue;

            float[] from = keys[next - 1];
            float share = (progress - from[0]) / (keys[next][0] - from[0]);
            return float.Lerp(from[1], keys[next][1], share * share * (3 - 2 * share));
        }

        return keys[^1][1];
    }

    /// <summary>Each channel is a list of keys, and a key is its time from 0 to 1 and its value.</summary>
    public sealed record Track(float[][]? X, float[][]? Y, float[][]? Rotate, float[][]? ScaleX, float[][]? ScaleY, float[][]? Alpha);
}
