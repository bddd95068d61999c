namespace Lunabel.Core.Tests;

/// <summary>Gives the listed rolls in order, and fails on one that is out of range or not listed.</summary>
internal sealed class ScriptedRandom(params double[] rolls) : IRandomSource
{
    private readonly Queue<double> _rolls = new(rolls);

    public int Range(int min, int maxExclusive) => (int)Next(min, maxExclusive - 1);

    public float Range(float min, float max) => (float)Next(min, max);

    private double Next(double min, double max)
    {
        double roll = _rolls.Dequeue();
        Assert.InRange(roll, min, max);
        return roll;
    }
}
