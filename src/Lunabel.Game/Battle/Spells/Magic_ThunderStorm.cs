using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>
/// Strikes every enemy on the field three times, with a third of the spell's hits each time. Its sky (and the eye of its
/// transcended look) spreads over the enemies; all that falls from it breaks out on each enemy struck, where that enemy is
/// drawn as the strike falls, and nowhere else.
/// </summary>
internal sealed class Magic_ThunderStorm : Cast
{
    private const float ActiveTime = 2;
    private const float SkinScale = 0.7f;

    /// <summary>Its clouds gather over the enemies, but no nearer to the mage than this.</summary>
    private const float NearestX = -0.5f;

    private static readonly SpellKind Kind = SpellKind.ThunderStorm;
    private static readonly float[] StrikeTimes = [0.26f, 0.6f, 0.94f];

    private readonly EnemyPool _enemies;
    private readonly EffectRing _strikes;
    private readonly SpellForm _form;

    public Magic_ThunderStorm(EnemyPool enemies, EffectRing strikes)
    {
        (_enemies, _strikes) = (enemies, strikes);
        _form = Body.Add(new SpellForm(Kind));
    }

    protected override void Begin()
    {
        _form.Roll();
        _form.ShowVisual();
        _form.ShowTransVisual();
        Position = Chr_MG.Feet with { X = Math.Max(MiddleOfEnemies(), NearestX) };
        SetScale(_form.AncSkin == 0 ? 0.6f + (0.02f * _form.LevelStack) : SkinScale);
        if (_form.AncSkin != 0)
            _form.PlaySound();
    }

    internal override void GiveWay() => _form.FadeAway();

    protected override void Step()
    {
        foreach (float time in StrikeTimes)
        {
            if (Reaches(time))
                Strike();
        }

        if (Reaches(ActiveTime))
            Hide();
    }

    private float MiddleOfEnemies()
    {
        var (sum, count) = (0f, 0);
        foreach (var enemy in _enemies.Active)
            (sum, count) = (sum + enemy.DrawnX, count + 1);

        return sum / Math.Max(count, 1);
    }

    private void Strike()
    {
        if (_form.AncMagic == 0)
            Play(Kind.Sound);
        ShakeCamera(0.35f, strength: 0.15f);
        foreach (var enemy in _enemies.Active)
        {
            enemy.EnemyHit(HitType.ThunderStorm, Kind.Record.Stack / StrikeTimes.Length, _form.AncMagic);
            _form.ShowHit(_strikes, enemy.DrawnFeet, transcended: false);
            _form.ShowTransStrike(_strikes, enemy.DrawnFeet);
        }
    }
}
