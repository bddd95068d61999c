using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.View;

/// <summary>The numbers over the enemies and over the mage. They stand above the figures, and a new one drives off any that it covers.</summary>
public sealed class DamageNumbers : Node
{
    private const int EnemyLabels = 50, MageLabels = 5, EnemyIndexes = 10;
    private const int Rows = 7;
    private const float RowHeight = 0.36f, RowResetSeconds = 0.15f;
    private const float NormalHitSeconds = 0.1f;

    // The highest that an enemy's first row may stand, so that a giant's numbers stay clear of the stage's title.
    private const float HighestFirstRow = 1.7f;

    private static readonly Vector2 OverMage = Chr_MG.Feet + new Vector2(0, 3.4f);

    private readonly Pool<DamgeDraw_MG> _overEnemies, _overMage;
    private readonly Column[] _columns = new Column[EnemyIndexes];
    private readonly List<DamgeDraw_MG> _holding = [];

    public DamageNumbers()
    {
        _overEnemies = new(this, EnemyLabels, () => new DamgeDraw_MG());
        _overMage = new(this, MageLabels, () => new DamgeDraw_MG());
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
        ref var column = ref _columns[enemy.Enemy_Index];
        if (normalAttack && !column.NormalHits.Admits(Loop, NormalHitSeconds) && enemy.Enemy_HP > 0)
            return;

        int row = Loop.GameTime - column.LastAt < RowResetSeconds ? column.NextRow : 0;
        (column.NextRow, column.LastAt) = ((row + 1) % Rows, Loop.GameTime);
        float firstRow = Math.Min(enemy.Y + enemy.Height + RowHeight, HighestFirstRow);
        var at = new Vector2(enemy.X + Loop.Cosmetic.Range(-0.25f, 0.3f), firstRow + (row * RowHeight));
        Begin(_overEnemies, amount, NumberStyle.Of(style), stack, at);
    }

    public void ChrDamageDraw(BigNumber amount, ChrNumber type)
    {
        if (IsUnwatched)
            return;

        var (style, lift) = type switch
        {
            ChrNumber.Hit => (NumberStyle.Hurt, 0),
            ChrNumber.Heal => (NumberStyle.Heal, 0.48f),
            _ => (NumberStyle.Normal, 0f),
        };
        var scatter = new Vector2(Loop.Cosmetic.Range(-0.35f, 0.35f), lift + Loop.Cosmetic.Range(-0.07f, 0.14f));
        Begin(_overMage, type == ChrNumber.Miss ? 0 : amount, style, stack: 1, OverMage + scatter);
    }

    // Runs before the labels are drawn. How wide a number is, is only known once somebody looks.
    protected override void Draw(SKCanvas canvas, float alpha)
    {
        _holding.Clear();
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is not DamgeDraw_MG { Holds: true } label)
                continue;

            if (IsCovered(label.Room))
                label.Leave();
            else
                _holding.Add(label);
        }
    }

    private static void Begin(Pool<DamgeDraw_MG> pool, BigNumber amount, NumberStyle style, int stack, Vector2 at)
    {
        if (!Data.Setting_Damage || (style == NumberStyle.Heal && amount < 1))
            return;

        var label = pool.Next();
        label.Begin(amount, style, stack, at);
        label.BringToFront();
    }

    private bool IsCovered(SKRect room)
    {
        foreach (var newer in _holding)
        {
            if (newer.Room.IntersectsWith(room))
                return true;
        }

        return false;
    }

    /// <summary>The numbers over one enemy: those that follow each other closely stack up in rows.</summary>
    private struct Column
    {
        public Throttle NormalHits;
        public int NextRow;
        public double LastAt;
    }
}
