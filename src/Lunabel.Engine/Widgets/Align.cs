namespace Lunabel.Engine.Widgets;

/// <summary>Where a widget sits in its room. Start is left, or top. A widget of fixed size that would stretch is centred.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

internal static class Alignment
{
    /// <summary>How much of the spare room goes in front of what is aligned.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
