using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>One of the spirit's six traits, bought with trait points; its effect is in percent of its effective level.</summary>
public sealed record SpiritTrait(int Number, string NameKey, string Icon, Func<int, double> Effect, bool TakesCapBonus, int? OwnCap = null)
{
    /// <summary>The stored level that every trait but the tripled drop may reach.</summary>
    public const int BaseCap = 370;

    private const int CapBonus = 90;

    public static IReadOnlyList<SpiritTrait> All { get; } =
    [
        new(1, "PopUI/정령_체력", "Stat_Health", level => SpiritTraits.Hp(level), TakesCapBonus: true),
        new(2, "PopUI/정령_방어율", "Stat_Defence", level => 1.2 * level, TakesCapBonus: false),
        new(3, "PopUI/정령_기추공", "Stat_Damage", level => 5 * level, TakesCapBonus: false),
        new(4, "PopUI/정령_마추공", "Stat_SpellPower", level => 5 * level, TakesCapBonus: false),
        new(5, "PopUI/정령_스테이지아드", "Stat_Drop", level => 2 * level, TakesCapBonus: false, OwnCap: 5),
        new(6, "PopUI/정령_공격력", "Stat_Attack", level => SpiritTraits.Power(level), TakesCapBonus: true),
    ];

    public IntKey Key => Store.Key.SpiritAbility[Number];

    public int Level(Data_MG data) => data.SpiritAbility[Number];

    public int EffectiveLevel(Data_MG data) => SpiritTraits.EffectiveLevel(data, Level(data));

    public int Cap(Data_MG data) => OwnCap ?? BaseCap + (TakesCapBonus && HasCapBonus(data) ? CapBonus : 0);

    public bool IsFull(Data_MG data) => Level(data) >= Cap(data);

    /// <summary>The three highest artifacts of the fifth tier, all held, raise the caps of health and power.</summary>
    private static bool HasCapBonus(Data_MG data) =>
        data.Artifact(ArtifactId.SSS1).IsOwned && data.Artifact(ArtifactId.SSS2).IsOwned && data.Artifact(ArtifactId.SSS3).IsOwned;
}
