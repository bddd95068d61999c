namespace Lunabel.Game.Battle.View;

/// <summary>Plays short effects anywhere on the field. When all its slots are busy the oldest gives way.</summary>
internal sealed class EffectRing : Node
{
    /// <summary>How strongly a hit is drawn over the figure that it lands on: the figure must read through the fastest fire.</summary>
    private const float OverAFigure = 0.7f;

    private readonly Pool<ParticleEffect> _effects;

    public EffectRing(int slots) => _effects = new Pool<ParticleEffect>(this, slots, () => new ParticleEffect("HitEffect1"));

    /// <summary>For the hits that break out on the enemies.</summary>
    public static EffectRing OnFigures(int slots) => new(slots) { Alpha = OverAFigure };

    public ParticleEffect Play(string name, Vector2 at, float scale)
    {
        var effect = _effects.Next();

        // Shown anew, it appears in its place instead of sliding there from its last one.
        effect.Hide();
        effect.EffectName = name;
        effect.Position = at;
        effect.SetScale(scale);
        effect.Play();
        return effect;
    }
}
