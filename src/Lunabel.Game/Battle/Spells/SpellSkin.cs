namespace Lunabel.Game.Battle.Spells;

/// <summary>One of a spell's six looks: the names of its effects, and the scales at which they are shown.</summary>
/// <param name="TransScale">Of the transcended look, which may grow with the trait's level.</param>
/// <param name="HitScale">Of a hit, before the spell has grown.</param>
internal sealed record SpellSkin(string Visual, float TransScale = 1, float TransScalePerLevel = 0, float HitScale = 1)
{
    public string TransVisual { get; } = $"Trans{Visual}1";

    public string Hit { get; } = $"{Visual}Effect";

    public string TransHit { get; } = $"Trans{Visual}1_Effect";

    /// <summary>What the spell's screens show of it: all of a cast, also where the field shows a part of it on each enemy struck.</summary>
    public string Look { get; init; } = Visual;
}
