using Lunabel.Engine.Contacts;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Spells;

/// <summary>A cast that strikes the enemies it touches, each once in a use.</summary>
public abstract class TouchingCast : Cast
{
    /// <summary>Enough to reach every enemy from every height, so that only the way along the road decides a touch.</summary>
    protected const float RoadHeight = 6;

    /// <summary>A bit for each <see cref="Enemy_MG.Enemy_Index"/>.</summary>
    private int _struck;

    protected TouchingCast(Vector2 size) => Box = new HitBox(this, size, Touch);

    protected HitBox Box { get; }

    protected virtual bool CanStrike(Enemy_MG enemy) => true;

    protected abstract void Strike(Enemy_MG enemy);

    /// <summary>The point of an enemy's body that is nearest to this cast: where a hit is shown.</summary>
    protected Vector2 ImpactOn(Enemy_MG enemy) =>
        enemy.DrawnFeet + Vector2.Clamp(Position - enemy.DrawnFeet, new(-0.4f, enemy.Height * 0.3f), new(0.4f, enemy.Height * 0.75f));

    protected override void OnShow()
    {
        _struck = 0;
        base.OnShow();
    }

    private void Touch(HitBox target)
    {
        if (target.Owner is not Enemy_MG { EnemyActivate: true } enemy || (_struck & (1 << enemy.Enemy_Index)) != 0 || !CanStrike(enemy))
            return;

        _struck |= 1 << enemy.Enemy_Index;
        Strike(enemy);
    }
}
