namespace Lunabel.Core.Battle.Drops;

/// <summary>One of two values. Out of six draws, <paramref name="HighInSix"/> give the high one.</summary>
public readonly record struct EitherOf(double Low, double High, int HighInSix = 6)
{
    public double Mean => Low + (High - Low) * HighInSix / 6;

    public double Draw(IRandomSource random) => random.Roll(6) <= HighInSix ? High : Low;
}
