using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// What the enemies' blows show on the mage. A strike breaks on her body in front of her, toned as the hits on the enemies are,
/// and is drawn no larger than keeps it off her face, so that she reads however hard she is struck.
/// </summary>
internal sealed class BlowEffects : Node
{
    public static readonly Vector2 MageChest = Chr_MG.Feet + new Vector2(0.1f, 1.2f);

    /// <summary>In units from her feet, y up: where her face begins, under her chin and before her cheek.</summary>
    public static readonly Vector2 FaceCorner = new(0.6f, 1.35f);

    /// <summary>In units from her feet, y up: her body in front of her, towards the enemies, where the strikes break.</summary>
    private static readonly Vector2 Front = new(0.75f, 0.6f);

    /// <summary>The least share of its size that a strike is drawn at, however near her face; the share until its reach is known.</summary>
    private const float LeastScale = 0.4f, UnmeasuredScale = 0.6f;

    private readonly EffectRing _strikes, _effects;

    public BlowEffects()
    {
        _strikes = Add(EffectRing.OnFigures(EnemyPool.Size));
        _effects = Add(new EffectRing(EnemyPool.Size));
    }

    public void Strike(float scale) => OnHerBody("AttEffect", scale);

    public void SkillStrike() => OnHerBody("SkillAttEffect", scale: 2);

    public void DragonBreath() => _effects.Play("DayDungeonAttEffect", MageChest, scale: 1);

    public void GreaterHeal() => _effects.Play("AdvancedEffect_Heal", Chr_MG.Feet, scale: 1);

    /// <summary>The largest scale, up to the one wanted, at which a flash of this reach in pixels is under or before her face.</summary>
    internal static float OffHerFace(SKRect reach, Vector2 at, float wanted)
    {
        if (reach.IsEmpty)
            return Math.Min(wanted, UnmeasuredScale);

        var room = (FaceCorner - (at - Chr_MG.Feet)) * BattleLayers.Unit;
        float under = room.Y / -reach.Top, before = -room.X / -reach.Left;
        return Math.Min(wanted, Math.Max(LeastScale, Math.Max(under, before)));
    }

    private void OnHerBody(string name, float scale)
    {
        var at = Chr_MG.Feet + Front + new Vector2(Loop.Cosmetic.Range(-0.3f, 0.3f), Loop.Cosmetic.Range(-0.25f, 0.2f));
        var flash = _strikes.Play(name, at, scale);
        flash.SetScale(OffHerFace(flash.Reach, at, scale));
    }
}
