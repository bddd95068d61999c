namespace Lunabel.Game.Battle.View;

/// <summary>Plays short effects anywhere on the field. When all its slots are busy the oldest gives way.</summary>
internal sealed class EffectRing : Node
{
    private readonly Pool<ParticleEffect> _effects;

    public EffectRing(int slots) => _effects = new Pool<ParticleEffect>(this, slots, () => new ParticleEffect("HitEffect1"));

    public void Play(string name, Vector2 at, float scale)
    {
        var effect = _effects.Next();

        // Shown anew, it appears in its place instead of sliding there from its last one.
        effect.Hide();
        effect.EffectName = name;
        effect.Position = at;
        effect.SetScale(scale);
        effect.Play();
    }
}
