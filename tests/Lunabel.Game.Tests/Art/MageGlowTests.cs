using Lunabel.Engine.Drawing.Particles;
using SkiaSharp;

namespace Lunabel.Game.Tests.Art;

public sealed class MageGlowTests
{
    /// <summary>Her face in every robe, in pixels about her feet, y down, as she stands and as high as she glides.</summary>
    private static readonly SKRect Face = new(-34, -182, 46, -82);

    /// <summary>A soft light may wash over her; a shape as strong as this hides what is under it.</summary>
    private const byte Covering = 128;

    [Theory]
    [InlineData("Active_SoulDrain")]
    [InlineData("Active_SoulDrain2")]
    [InlineData("Active_SoulDrain_Effect")]
    [InlineData("Active_SoulDrain_Effect2")]
    [InlineData("Neck4_Effect")]
    [InlineData("Active_Unlimited")]
    [InlineData("Active_Unlimited2")]
    [InlineData("Active_WindInfusion")]
    [InlineData("Active_WindInfusion2")]
    public void WhatPlaysAboutHerFeetNeverCoversHerFace(string name)
    {
        var effect = EffectLibrary.Shared[name];
        const int side = 512;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        int strongest = 0;
        for (int moment = 0; moment < 60; moment++)
        {
            canvas.Clear(SKColors.Transparent);
            canvas.ResetMatrix();
            canvas.Translate(side / 2f, side / 2f);
            effect.Draw(canvas, effect.Seconds * 2 * moment / 60, seed: (uint)(moment % 7) + 1);
            var pixels = bitmap.GetPixelSpan();
            for (int y = (int)Face.Top; y < Face.Bottom; y++)
            {
                for (int x = (int)Face.Left; x < Face.Right; x++)
                    strongest = Math.Max(strongest, pixels[((((y + (side / 2)) * side) + x + (side / 2)) * 4) + 3]);
            }
        }

        Assert.True(strongest < Covering, $"{name}: {strongest}");
    }
}
