using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.Drops;

/// <summary>Shows loot that has already been granted. The oldest pickup gives way when all are in use.</summary>
public sealed class DropPickups(Game_MG battle)
{
    private const int Count = 15;
    private const float UsualStay = 3, DayDungeonStay = 2, CrystalStay = 10;

    private readonly Pool<DropItemUI> _pool = new(battle.Layers.Loot, Count, () => new DropItemUI());

    public IReadOnlyList<DropItemUI> DropItem => _pool;

    /// <param name="at">Where the enemy died, in battle units.</param>
    /// <param name="number">Which orb, robe, spell or accessory it is, from 1.</param>
    /// <param name="multiplied">A bonus has multiplied the amount.</param>
    /// <param name="ether4">It came through the fourth ether ability.</param>
    public void Show(DropKind kind, BigNumber amount, Vector2 at, int number = 0, bool multiplied = false, bool ether4 = false)
    {
        bool isAccessory = kind == DropKind.Earring || kind == DropKind.Ring || kind == DropKind.Necklace;
        if (Data.IdleMode || (Data.UIHideMode && !isAccessory))
            return;

        var pickup = _pool.Next();
        bool floats = kind.Is(DropManner.Floats) || battle.StageType == StageType.Line;
        pickup.Throw(new Loot(kind.ForItem(number), number, amount, floats, Stay(kind)), at * BattleLayers.Unit);
        if (multiplied)
            pickup.XGet_Active();
        if (ether4)
            pickup.Ether4_Active();
    }

    public void Remove() => _pool.HideAll();

    private float Stay(DropKind kind) => battle.StageType switch
    {
        StageType.Dimension or StageType.Line or StageType.Explore => float.PositiveInfinity,
        StageType.DayDungeon when battle.Waves.GenTime == Waves.PerStage => float.PositiveInfinity,
        _ when kind == DropKind.Of(Currency.DimensionCrystal) => CrystalStay,
        StageType.Chaos => float.PositiveInfinity,
        StageType.DayDungeon => DayDungeonStay,
        _ => UsualStay,
    };
}
