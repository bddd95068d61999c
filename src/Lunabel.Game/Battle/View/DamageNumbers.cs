using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.View;

/// <summary>The numbers over the enemies and over the mage.</summary>
public sealed class DamageNumbers : Node
{
    private const int EnemyLabels = 50, MageLabels = 5, EnemyIndexes = 10;

    /// <summary>Numbers that one enemy shows at once, and all of them together: the largest of those that land together.</summary>
    internal const int MostOverAnEnemy = 2, MostOverEnemies = 5;
    private const float NormalHitSeconds = 0.1f;

    /// <summary>Her numbers stay left of it and the enemies' right of it.</summary>
    private const float Divide = -5.6f;
    private const float FieldEdge = Viewport.Width / 2f / BattleLayers.Unit;

    private static readonly Vector2 OverMage = Chr_MG.Feet + new Vector2(0, 2.8f);

    private readonly NumberRows _overEnemies, _overMage;
    private readonly Throttle[] _normalHits = new Throttle[EnemyIndexes];

    /// <summary>Stands for her among the enemies' indexes.</summary>
    private const int Mage = -1;

    public DamageNumbers(FieldText text)
    {
        _overEnemies =
            Add(new NumberRows(text, EnemyLabels, Divide, FieldEdge, topRow: 7, MostOverAnEnemy, MostOverEnemies, joinsHits: true));
        _overMage = Add(new NumberRows(
            text,
            MageLabels,
            -FieldEdge,
            Divide,
            topRow: 5,
            mostPerTarget: MageLabels,
            mostInAll: MageLabels,
            joinsHits: false));
    }

    private static bool IsUnwatched => Data.Ui_Open || Data.IdleMode || Data.UIHideMode;

    /// <param name="normalAttack">Such hits come too fast to show them all; the one that kills is always shown.</param>
    /// <param name="low">Plays the quieter hit sound.</param>
    public void DamageDraw(
        Enemy_MG enemy, BigNumber amount, DamageStyle style, int stack = 1, bool normalAttack = false, bool sound = true, bool low = false)
    {
        if (IsUnwatched)
            return;

        if (sound)
            App.Sounds.Battle.PlayHit(low);
        bool kills = enemy.Enemy_HP <= 0;
        if (!normalAttack || _normalHits[enemy.Enemy_Index].Admits(Loop, NormalHitSeconds) || kills)
            _overEnemies.Begin(amount, NumberStyle.Of(style), stack, enemy.DrawnHead, enemy.Enemy_Index, kills);
    }

    public void ChrDamageDraw(BigNumber amount, ChrNumber type)
    {
        if (!IsUnwatched)
            _overMage.Begin(type == ChrNumber.Miss ? 0 : amount, NumberStyle.Of(type), stack: 1, OverMage, Mage);
    }
}
