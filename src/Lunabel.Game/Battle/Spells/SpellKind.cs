/*
 * Describes each of the five attack spells by one shared, fixed entry: which record and trait it
 * reads, its sounds and its skins. SpellForm rolls a skin number and uses it as an index into
 * Skins, so the order of the skins matters and each list needs an entry for 0 to 5. What changes
 * during play is not kept here but read from Data through the delegates and properties.
 */
using Lunabel.Core.Records;

namespace Lunabel.Game.Battle.Spells;

/// <summary>What sets the five attack spells apart when they are cast.</summary>
/// <param name="Index">Its place among the spell records.</param>
/// <param name="Trait">The level of its first transcendence trait.</param>
/// <param name="SkinSound">Played in place of <paramref name="Sound"/> by every skin but the first.</param>
internal sealed record SpellKind(
    int Index, Func<Data_MG, Numbered<int>> Switches, Func<Data_MG, int> Trait, BattleSound Sound, BattleSound SkinSound, SpellSkin[] Skins)
{
    /// <summary>
    /// The skins after the first give their scales by position, in the order named there. At trait
    /// level 4 the first skin's transcended look has a scale of 1.25 + 4 * 0.05 = 1.45.
    /// </summary>
    public static readonly SpellKind MagicCircle = new(
        0, data => data.MagicCircleSkin, data => data.TransMagicCircle1, BattleSound.MagicCircle, BattleSound.WindCutter,
        [
            new("MagicCircle", TransScale: 1.25f, TransScalePerLevel: 0.05f, HitScale: 0.5f),
            new("WindCutter", 1.5f, 0, 0.8f),
            new("ElectricCircle", 0.6f, 0, 0.8f),
            new("MisticCrescent", 1.3f, 0, 1),
            new("PlasmaCircle", 4, 0, 0.75f),
            new("PureCircle", 0.45f, 0, 2),
        ]);

    public static readonly SpellKind FlameShard = new(
        1, data => data.FlameShardSkin, data => data.TransFlameShard1, BattleSound.FlameShard, BattleSound.MoonBlade,
        [
            new("FlameShard", HitScale: 0.7f),
            new("MoonBlade", HitScale: 0.7f),
            new("HolyShard", HitScale: 0.7f),
            new("FrostPierce", HitScale: 1),
            new("WindPierce", HitScale: 0.6f),
            new("CrystalShard", HitScale: 0.8f),
        ]);

    public static readonly SpellKind HellFire = new(
        3, data => data.HellFireSkin, data => data.TransHellFire1, BattleSound.HellFire, BattleSound.PlasmaBlast,
        [
            new("HellFire", TransScale: 1.5f, TransScalePerLevel: 0.05f),
            new("PlasmaBlast", 1.125f, 0.0125f),
            new("EnergyBurst", 0.9f, 0.009f),
            new("DevilsBeam", 1.12f, 0.0112f),
            new("RageSpear", 0.9f, 0.009f),
            new("ArcaneBurst", 0.9f, 0.009f),
        ]);

    public static readonly SpellKind AngelRay = new(
        4, data => data.AngelRaySkin, data => data.TransAngelRay1, BattleSound.AngelRay, BattleSound.ChaosBurst,
        [new("AngelRay"), new("ChaosBurst"), new("Volcano"), new("Starfall"), new("DimensionBreak"), new("ManaExplosion")]);

    public static readonly SpellKind ThunderStorm = new(
        6, data => data.ThunderStormSkin, data => data.TransThunderStorm1, BattleSound.ThunderStorm, BattleSound.AcainStorm,
        [
            Storm("ThunderStorm"),
            Storm("AcainStorm"),
            Storm("Bilzzard"),
            Storm("Rhombus"),
            Storm("Punishment"),
            Storm("BlazeStorm"),
        ]);

    /// <summary>
    /// Must stand below the five fields: static initializers run from top to bottom, and higher up
    /// the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<SpellKind> All { get; } = [MagicCircle, FlameShard, HellFire, AngelRay, ThunderStorm];

    /// <summary>
    /// Looked up at each use, so a cast sees the spell's present grade and stack.
    /// </summary>
    public MagicDataClass Record => Data.MagicData[Index];

    public int TraitLevel => Trait(Data);

    /// <summary>
    /// For "Rhombus" the visual stays Rhombus and the Look becomes RhombusLook.
    /// </summary>
    private static SpellSkin Storm(string visual) => new(visual) { Look = $"{visual}Look" };
}
