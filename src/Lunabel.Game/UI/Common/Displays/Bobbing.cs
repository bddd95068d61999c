namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// A picture that bobs without end while it shows: from where the layout puts it, it eases down by its reach, then up to as far
/// above and down again, each leg as long as the others with a sine ease in and out, at whole pixels.
/// </summary>
public sealed class Bobbing : Widget
{
    private readonly Widget _figure;
    private readonly float _reach, _legSeconds;
    private float _seconds;

    public Bobbing(Widget figure, float reach, float legSeconds) : base(figure) =>
        (_figure, _reach, _legSeconds) = (figure, reach, legSeconds);

    /// <summary>How far above where it stands the figure is, this long after it showed (y up).</summary>
    public static float Lift(float seconds, float reach, float legSeconds)
    {
        int leg = (int)(seconds / legSeconds);
        float eased = (1 - MathF.Cos(MathF.PI * (seconds - (leg * legSeconds)) / legSeconds)) / 2;
        // The first leg goes from where it stands down; after it each leg goes from one end to the other.
        (float from, float to) = leg == 0 ? (0, -reach) : leg % 2 == 1 ? (-reach, reach) : (reach, -reach);
        return MathF.Round(from + ((to - from) * eased));
    }

    protected override void OnShow() => (_seconds, _figure.Y) = (0, 0);

    protected override void OnFrame(float realSeconds)
    {
        // Kept within its first three legs, the third going as the first after it, so that the time stays exact however long
        // the picture shows.
        _seconds += realSeconds;
        if (_seconds >= _legSeconds * 3)
            _seconds -= _legSeconds * 2;
        _figure.Y = Lift(_seconds, _reach, _legSeconds);
    }
}
