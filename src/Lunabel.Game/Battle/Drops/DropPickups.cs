using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Drops;

/// <summary>
/// Shows loot that has already been granted. The oldest pickup gives way when all are in use. Goods of one kind that drop
/// together are named once, with their amounts added up, so that a run of kills leaves a few names rather than a crowd.
/// </summary>
public sealed class DropPickups
{
    private const int Count = 15;
    private const float CrystalStay = 10;

    private readonly Game_MG _battle;
    private readonly Pool<DropItemUI> _pool;
    private readonly LootNames _names;

    public DropPickups(Game_MG battle)
    {
        _battle = battle;
        _names = new LootNames(this);
        _pool = new(battle.Layers.Loot, Count, () => new DropItemUI(this));
        battle.Layers.Loot.Add(_names);
    }

    public IReadOnlyList<DropItemUI> DropItem => _pool;

    /// <summary>What the loot keeps clear of.</summary>
    internal FieldText Text => _battle.Text;

    /// <summary>Over every pickup, so that no icon or glow hides the name of another.</summary>
    internal Node Names => _names;

    /// <summary>Whether the names are being drawn, and so put together, as somebody watches the field.</summary>
    internal bool AreNamesSeen => _names.AreSeen;

    /// <param name="at">Where the enemy died, in battle units.</param>
    /// <param name="number">Which orb, robe, spell or accessory it is, from 1.</param>
    /// <param name="multiplied">A bonus has multiplied the amount.</param>
    /// <param name="ether4">It came through the fourth ether ability.</param>
    public void Show(DropKind kind, BigNumber amount, Vector2 at, int number = 0, bool multiplied = false, bool ether4 = false)
    {
        if (Data.IdleMode || (Data.UIHideMode && !kind.IsWin))
            return;

        var pickup = _pool.Next();
        bool floats = kind.Is(DropManner.Floats) || _battle.Rules.Loot.Floats;
        var loot = new Loot(kind.ForItem(number), number, amount, floats, Stay(kind));
        pickup.Throw(loot, at * BattleLayers.Unit, NameOfItsKind(loot, pickup));
        if (multiplied)
            pickup.XGet_Active();
        if (ether4)
            pickup.Ether4_Active();
    }

    public void Remove() => _pool.HideAll();

    /// <summary>Another pickup that still takes in goods of this kind under its name, if one does.</summary>
    private DropItemUI? NameOfItsKind(Loot loot, DropItemUI thrown)
    {
        for (int i = 0; i < _pool.Count; i++)
        {
            if (_pool[i] != thrown && _pool[i].Naming.TakesIn(loot))
                return _pool[i];
        }

        return null;
    }

    private float Stay(DropKind kind) => _battle.Rules.Loot switch
    {
        { Keeping: PickupKeeping.Kept } => float.PositiveInfinity,
        { Keeping: PickupKeeping.KeptInLastWave } when _battle.Waves.GenTime == Waves.PerStage => float.PositiveInfinity,
        _ when kind == DropKind.Of(Currency.DimensionCrystal) => CrystalStay,
        var loot => loot.PickupSeconds,
    };
}
