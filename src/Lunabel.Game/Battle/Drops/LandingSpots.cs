using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Drops;

/// <summary>
/// Where a pickup comes down, in pixels: beside its enemy, or further off when others lie there already, rather not under a bubble
/// or a bar that would hide its name, and never under a panel of the HUD.
/// </summary>
internal static class LandingSpots
{
    private const int Tries = 40;

    /// <summary>Each try may throw shorter or further than the one before by this much of the usual distance.</summary>
    private const float SpreadPerTry = 0.08f;

    /// <summary>From the middle of the picture, in pixels, y up: the top of the picture and the foot of the name under it.</summary>
    private const float PictureTop = 24, NameFoot = 42;

    /// <summary>A spot under the HUD is taken only when every try lies under it.</summary>
    private const float UnderHud = float.MaxValue;

    /// <summary>Worse than lying on every other pickup: its name would wait until the bubble, the bar or the figure moves off.</summary>
    private const float UnderWords = 1e12f;

    /// <summary>What a picture and a long name under it take.</summary>
    private static readonly Vector2 Footprint = new(200, 60);

    /// <summary>The far and the near side of the road: a pickup in its middle would leave no room for a second row.</summary>
    private static readonly (int Low, int High)[] Lanes = [(-94, -74), (-174, -156)];
    private static readonly (int Low, int High) InTheAir = (11, 41);

    private static readonly float FurthestAside = (Viewport.Width - Footprint.X) / 2;

    /// <summary>
    /// Its spot, and where its flight there begins. What drops within the mage or the boss, as the boss's loot does while it
    /// falls, bursts out at the side of the figure that faces its spot, at the same height, and rather lands beside the figure
    /// than under it, so that its picture never rises over them on the way. In the loot's own pixels, y up.
    /// </summary>
    /// <param name="halfWidth">Half its picture's width, which stands clear of the figure's edge.</param>
    /// <returns>Also, for such loot, how low and how high along that side of the figure its flight may begin.</returns>
    public static (Vector2 Spot, Vector2 Start, (float Low, float High)? Side) Choose(
        DropItemUI pickup, IReadOnlyList<DropItemUI> all, Vector2 origin, FieldText text, float halfWidth)
    {
        var random = pickup.Loop.Cosmetic;
        var (best, leastCovered, toScreen) = (Vector2.Zero, float.PositiveInfinity, pickup.Parent!.ToScreen);
        text.Survey(FieldRank.Lead);

        // By the top of its picture, which a boss's feet may reach below its art.
        var at = toScreen.MapPoint(origin.X, -origin.Y);
        var within = text.Around(at with { Y = at.Y - halfWidth }, FieldRank.Lead);
        for (int tried = 0; tried < Tries && leastCovered > 0; tried++)
        {
            int aside = random.Range(0, 2) == 1 ? random.Range(-250, -100) : random.Range(75, 150);
            float spread = tried * SpreadPerTry;
            float x = Math.Clamp(origin.X + aside * random.Range(Math.Max(1 - spread, 0), 1 + spread), -FurthestAside, FurthestAside);
            var (low, high) = pickup.Loot.Kind.Is(DropManner.High) ? InTheAir : Lanes[random.Range(0, Lanes.Length)];
            var spot = new Vector2(x, random.Range(low, high));
            if (Covered(spot, Room(spot, toScreen), pickup, all, text, leastCovered, within, halfWidth) is { } covered)
                (best, leastCovered) = (spot, covered);
        }

        if (within is not { } outline || !toScreen.TryInvert(out var toLoot))
            return (best, origin, null);

        bool toTheLeft = toScreen.MapPoint(best.X, -best.Y).X < at.X;
        float edge = toTheLeft ? outline.Left - halfWidth : outline.Right + halfWidth;
        float top = -toLoot.MapPoint(edge, outline.Top + halfWidth).Y, foot = -toLoot.MapPoint(edge, outline.Bottom - halfWidth).Y;
        return (best, origin with { X = toLoot.MapPoint(edge, at.Y).X }, (Math.Min(top, foot), Math.Max(top, foot)));
    }

    /// <summary>What its picture and its name take on the screen, in pixels from its centre, y down.</summary>
    private static SKRect Room(Vector2 spot, SKMatrix toScreen)
    {
        float halfWidth = Footprint.X / 2;
        return toScreen.MapRect(new SKRect(spot.X - halfWidth, -spot.Y - PictureTop, spot.X + halfWidth, -spot.Y + NameFoot));
    }

    /// <summary>How much a spot is covered, when that is less than the best so far; a spot that is no better is left unweighed.</summary>
    /// <param name="within">The mage's or the boss's outline that the loot drops within, beside which it rather lands.</param>
    private static float? Covered(
        Vector2 spot, SKRect room, DropItemUI pickup, IReadOnlyList<DropItemUI> all, FieldText text, float best, SKRect? within,
        float halfWidth)
    {
        if (!text.IsClear(room, FieldRank.Hud))
            return UnderHud < best ? UnderHud : null;

        // The weight of words alone is no better than the best: what the pickups add can only make it worse.
        bool underWords = !text.IsClear(room, FieldRank.Words) || !text.IsClearOf(room, FieldRank.Lead)
            || (within is { } figure && Math.Abs(room.MidX - figure.MidX) < (figure.Width / 2) + halfWidth);
        if (underWords && UnderWords >= best)
            return null;

        // Under words the sum is weighed whole, since the weight added to it may round it below the best.
        float covered = underWords ? OnOthers(spot, pickup, all, float.PositiveInfinity) + UnderWords : OnOthers(spot, pickup, all, best);
        return covered < best ? covered : null;
    }

    /// <summary>
    /// Grows steeply with each overlap, so that grazing two others is better than lying on one. The count stops once it reaches
    /// <paramref name="enough"/>, since it only grows.
    /// </summary>
    private static float OnOthers(Vector2 spot, DropItemUI pickup, IReadOnlyList<DropItemUI> all, float enough)
    {
        float covered = 0;
        for (int i = 0; i < all.Count && covered < enough; i++)
        {
            var overlap = Vector2.Max(Footprint - Vector2.Abs(all[i].Spot - spot), Vector2.Zero);
            float shared = overlap.X * overlap.Y;

            // Most lie clear of the spot, and add nothing.
            if (shared > 0 && all[i].Visible && all[i] != pickup)
                covered += MathF.Pow(shared, 2);
        }

        return covered;
    }
}
