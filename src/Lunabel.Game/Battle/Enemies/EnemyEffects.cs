namespace Lunabel.Game.Battle.Enemies;

/// <summary>The effects that play in front of an enemy, by their names in the art.</summary>
public enum EnemyEffect
{
    SummonEffect,
    DestoryEffect,
    EnemyHealEffect,
    AttEffect_Buff,
    WorldBossSkillActiveEffect,
    WorldBossSkillActive2Effect,
    WorldBossTimeStackEffect,
    Earring7Effect,
    Enemy_Ring3_Effect,
    Ring6_Effect,
    Neck7_Effect,
    AchiveBadgeSkill1_Effect,
    TransMagicCircle2_Effect,
    EternalTrans_Effect,
    HunterSkill5_Effect,

    // From here on they last until they are stopped.
    Earring5Effect,
    Enemy_Ring7_Effect,
    Neck3_Effect,
    Neck6_Effect,
    TransFlameShard2_Effect,
    TransHellFire2_Effect,
    TransAngelRay2_Effect,
    TransThunderStorm2_Effect,
}

public sealed class EnemyEffects : Node
{
    private const float BossScale = 1.5f;

    private readonly Enemy_MG _enemy;
    private readonly ParticleEffect[] _effects;

    internal EnemyEffects(Enemy_MG enemy)
    {
        _enemy = enemy;
        _effects = [.. Enum.GetNames<EnemyEffect>().Select(name => Add(new ParticleEffect(name) { Visible = false }))];
    }

    /// <summary>At a share of its size and of its alpha.</summary>
    public void Play(EnemyEffect effect, float scale = 1, float alpha = 1)
    {
        var played = _effects[(int)effect];
        played.SetScale(ScaleOn(_enemy) * scale);
        played.Tint = played.Tint.WithAlpha(AlphaOf(alpha));
        played.Play();
    }

    public bool IsPlaying(EnemyEffect effect) => _effects[(int)effect].IsPlaying;

    /// <summary>Lowers the alpha of a play that is running to a share of the full one, if it is not as low already.</summary>
    internal void Thin(EnemyEffect effect, float alpha)
    {
        var played = _effects[(int)effect];
        played.Tint = played.Tint.WithAlpha(Math.Min(played.Tint.Alpha, AlphaOf(alpha)));
    }

    private static byte AlphaOf(float share) => (byte)Math.Round(share * byte.MaxValue);

    public void Stop(EnemyEffect effect) => _effects[(int)effect].Stop();

    /// <summary>Effects are drawn for an ordinary enemy.</summary>
    internal static float ScaleOn(Enemy_MG enemy) => enemy.IsBoss ? BossScale : 1;

    internal void StopLasting()
    {
        foreach (var effect in _effects.AsSpan((int)EnemyEffect.Earring5Effect))
            effect.Stop();
    }

    internal void HideAll()
    {
        foreach (var effect in _effects)
            effect.Hide();
    }
}
