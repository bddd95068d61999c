using Lunabel.Engine.Platform;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Scenes;

public sealed class ScreenPlaceTests
{
    private static readonly SKMatrix[] Matrices =
    [
        SKMatrix.Identity,
        SKMatrix.CreateTranslation(640.5f, -360.25f),
        SKMatrix.CreateScale(72, 72),
        SKMatrix.CreateScaleTranslation(0.37f, -1.9f, 13.1f, 7.7f),
        SKMatrix.CreateRotationDegrees(-33.3f, 4, 9),
        SKMatrix.CreateSkew(0.2f, -0.45f),
        new(1.1f, -0.7f, 123.456f, 0.3f, 0.9f, -654.321f, 0, 0, 1),
    ];

    [Fact]
    public void ACombinationIsSkiasToTheLastBit()
    {
        foreach (var outer in Matrices)
        {
            foreach (var inner in Matrices)
                Assert.Equal(outer.PreConcat(inner).Values, inner.Then(outer).Values);
        }
    }

    [Fact]
    public void AChildTurnsAndGrowsWithItsParent()
    {
        var host = new HeadlessHost();
        var child = host.Show(() => new Node { Position = new(100, 0), Rotation = 90, Scale = new(2), Children = [new Node { Position = new(10, 0) }] }).Children[0];

        Assert.Equal(100, child.ScreenPosition.X, 3);
        Assert.Equal(20, child.ScreenPosition.Y, 3);
    }

    [Fact]
    public void APlaceReadOnceFollowsEveryLaterChangeAbove()
    {
        var host = new HeadlessHost();
        var top = host.Show(() => new Node { Children = [new Node { Children = [new Node { Position = new(10, 0) }] }] });
        var child = top.Children[0].Children[0];
        Action[] changes =
        [
            () => top.Position = new(30, 5),
            () => top.Rotation = 90,
            () => top.Scale = new(3),
            () => top.Children[0].Position = new(0, 7),
        ];

        foreach (var change in changes)
        {
            var before = child.ScreenPosition;
            change();
            Assert.NotEqual(before, child.ScreenPosition);
        }
    }
}
