using Lunabel.Engine.Motion;

namespace Lunabel.Engine.Tests.Motion;

public sealed class EasingTests
{
    /// <summary>
    /// Each step covers its share, and the last lands on the place itself rather than creeping on among the tiniest numbers.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0f)]
    [InlineData(0f, 0.35f)]
    [InlineData(-2f, -2.5f)]
    public void EasingTowardAPlaceLandsOnIt(float from, float to)
    {
        float first = Easing.Toward(from, to, 0.25f, 1e-3f);
        float value = from;
        for (int step = 0; step < 100; step++)
            value = Easing.Toward(value, to, 0.25f, 1e-3f);

        Assert.Equal(from + ((to - from) * 0.25f), first, 6);
        Assert.Equal(to, value);
    }
}
