/*
 * Compares the engine's own matrix arithmetic with SkiaSharp's, and checks the screen positions
 * that nodes take from their parents. The first two tests ask for exact equality, over a fixed
 * list of matrices and, for boxes, 500 random ones as well. The other two build small trees and
 * read ScreenPosition, once for its value and once to see that it follows changes higher up.
 */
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
            // PreConcat applies its argument first, so the operands swap sides: inner.Then(outer)
            // reads in the order of application.
            foreach (var inner in Matrices)
                Assert.Equal(outer.PreConcat(inner).Values, inner.Then(outer).Values);
        }
    }

    [Fact]
    public void AMappedBoxIsSkiasToTheLastBit()
    {
        // Besides the matrices above, those that place particles: turned, squashed and mirrored at random.
        var random = new Random(7);
        // Gives a value from -range up to range; a negative width or height is what mirrors a
        // matrix.
        float Any(float range) => (float)((random.NextDouble() * 2) - 1) * range;
        // The query is lazy, so each matrix is drawn from the seeded random just before its box in
        // the loop below. One more draw in either place changes all the cases after it.
        var placed = Enumerable.Range(0, 500).Select(_ =>
        {
            var (sin, cos) = MathF.SinCos(Any(MathF.PI));
            float width = Any(2), height = Any(2), squash = 1 + Any(0.5f);
            return new SKMatrix(cos * width, -sin * height, Any(900), sin * width * squash, cos * height * squash, Any(900), 0, 0, 1);
        });
        foreach (var matrix in Matrices.Concat(placed))
        {
            var box = SKRect.Create(Any(50), Any(50), random.Next(1, 300), random.Next(1, 300));
            Assert.Equal(matrix.MapRect(box), Affine.MapRect(matrix, box));
        }

        // The 0.001 and 0.002 in the bottom row add perspective, so this matrix is not affine, and
        // the result must still equal Skia's.
        var tilted = new SKMatrix(1, 0.2f, 5, 0.1f, 1, 7, 0.001f, 0.002f, 1);
        Assert.Equal(tilted.MapRect(SKRect.Create(3, 4, 100, 60)), Affine.MapRect(tilted, SKRect.Create(3, 4, 100, 60)));
    }

    [Fact]
    public void AChildTurnsAndGrowsWithItsParent()
    {
        var host = new HeadlessHost();
        var child = host.Show(() => new Node
        {
            Position = new(100, 0),
            Rotation = 90,
            Scale = new(2),
            Children = [new Node { Position = new(10, 0) }],
        }).Children[0];

        // The child's (10, 0) doubles to (20, 0), turns by 90 degrees to (0, 20) and moves with
        // the parent to (100, 20).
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
            // Reading the place before each change gives the node a chance to keep it, so a change
            // that did not reach the child would show the old value.
            var before = child.ScreenPosition;
            change();
            Assert.NotEqual(before, child.ScreenPosition);
        }
    }
}
