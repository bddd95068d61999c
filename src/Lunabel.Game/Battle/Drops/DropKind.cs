using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Game.UI.Common.Sound.BattleSound;

namespace Lunabel.Game.Battle.Drops;

[Flags]
public enum DropManner
{
    Plain = 0,

    /// <summary>Hangs in the air twice as long, and chimes as it appears.</summary>
    Slow = 1,

    /// <summary>Comes to rest above the ground.</summary>
    High = 2,
    Floats = 4,
    Chimes = 8,

    /// <summary>Named without an amount.</summary>
    Single = 16,
}

/// <summary>How one kind of loot looks and sounds as it falls.</summary>
/// <param name="Name">Given the item's number, where the kind has several.</param>
/// <param name="Glow">The number of its lasting effect; 0 for none.</param>
/// <param name="Burst">The number of its landing effect.</param>
public sealed record DropKind(string Icon, Func<int, string> Name, uint Color, int Glow, int Burst, BattleSound Sound, DropManner Manner)
{
    private const uint White = 0xFFFFFF;
    private const DropManner Rare = DropManner.High | DropManner.Floats | DropManner.Chimes;
    private const DropManner Unique = DropManner.Slow | DropManner.Single;

    public static readonly DropKind Orb = Equipment("PopUI/장비_오브명칭"), Robe = Equipment("PopUI/장비_의상명칭");
    public static readonly DropKind ActiveSpell = Spell("PopUI/마법_액티브"), PassiveSpell = Spell("PopUI/마법_패시브");
    public static readonly DropKind Earring = Accessory(AccessoryType.Earring), Ring = Accessory(AccessoryType.Ring);
    public static readonly DropKind Necklace = Accessory(AccessoryType.Neck);

    private static readonly Dictionary<Currency, DropKind> Goods = new(
    [
        //  goods, colour, glow, burst, landing sound
        Row(Currency.Gold, White, 0, 1, GetGold),
        Row(Currency.MagicStone, White, 0, 3, GetStone),
        Row(Currency.DimensionKey, 0xC08DFE, 0, 4, GetMagic),
        Row(Currency.TransStone, 0xFF8200, 1, 5, GetMagic),
        Row(Currency.RunePiece, 0xC08DFE, 0, 4, GetStone),
        Row(Currency.SoulStone, 0xFC8DFE, 4, 8, GetStone, DropManner.High),
        Row(Currency.SpiritStone, White, 0, 9, GetStone),
        Row(Currency.ElementStone, White, 5, 10, GetElement),
        Row(Currency.ElementCrystal, White, 0, 10, GetStone),
        Row(Currency.HunterBadge, White, 0, 2, GetItem),
        Row(Currency.Cotton, White, 0, 1, GetItem),
        Row(Currency.DimensionCrystal, White, 6, 11, GetElement, Rare),
        Row(Currency.EtherCrystal, White, 7, 12, GetElement),
        Row(Currency.EternalPiece, White, 0, 9, GetElement),
        Row(Currency.ChaosBox, 0xFC8DFE, 4, 8, GetItem),
        Row(Currency.HellScroll, 0xFF56B2, 8, 13, GetItem, Rare),
        Row(Currency.HellCrystal, 0xEB9EFF, 9, 14, GetElement),
        Row(Currency.GemStone, 0xA0FFF8, 9, 14, GetElement),
        Row(Currency.BalanceStone, 0xFFED76, 10, 15, GetElement),
        Row(Currency.EternalCrystal, 0x89FFB8, 0, 9, GetElement),
        Row(Currency.EventCoin, 0xFFFCBE, 2, 6, GetGold, DropManner.Slow),
        Row(Currency.Amulet1, 0x89F4FF, 11, 16, GetItem, Unique),
        Row(Currency.Amulet2, 0xFFBB89, 11, 16, GetItem, Unique),
        Row(Currency.Amulet3, 0xFFD989, 11, 16, GetItem, Unique),
        Row(Currency.AncPaper, 0xFFED76, 12, 17, GetElement),
        Row(Currency.IllusionStone, White, 6, 11, GetElement, Rare),
        Row(Currency.DungeonKey, White, 0, 3, GetMagic, DropManner.High | DropManner.Floats),
        Row(Currency.SoulPiece, 0xCDAAFF, 13, 18, GetElement),
    ]);

    /// <summary>Heard as it appears, if its manner has it chime.</summary>
    public BattleSound Chime { get; private init; } = GetEarring;

    /// <summary>An accessory or an artifact, which is shown even while the interface is hidden.</summary>
    internal bool IsWin { get; private init; }

    private DropKind? Arch { get; init; }

    public static DropKind Of(Currency goods) => Goods[goods];

    public static DropKind Artifact(ArtifactDataClass artifact)
    {
        string tier = artifact.Id.ToString()[..^1];
        string Name(int _) => $"［{tier}］[3AFFBA]{T($"PopUI/아티팩트_{tier}급{artifact.Num}")}";
        return new($"Artifact_{artifact.Id}", Name, 0xFFAE5A, Glow: 3, Burst: 7, GetStone, Rare | Unique)
        {
            Chime = GetArtifact,
            IsWin = true,
        };
    }

    public bool Is(DropManner manner) => (Manner & manner) != 0;

    /// <summary>The last accessory of each type falls more grandly than the others.</summary>
    internal DropKind ForItem(int number) => number == AccessoryDataClass.Kinds ? Arch ?? this : this;

    private static KeyValuePair<Currency, DropKind> Row(
        Currency goods, uint color, int glow, int burst, BattleSound sound, DropManner manner = DropManner.Plain) =>
        new(goods, new DropKind(goods.Icon, _ => T(goods.NameKey), color, glow, burst, sound, manner));

    private static DropKind Equipment(string formatKey) =>
        new("Goods_Item", number => T(formatKey, T($"PopUI/장비_컨셉{number}")), 0xFED28D, Glow: 0, Burst: 2, GetItem, DropManner.Plain);

    private static DropKind Spell(string nameKey) => new(
        "Goods_Magic", number => T("PopUI/마법_마법명칭", T(nameKey + number)), 0x8DBDFE, Glow: 0, Burst: 3, GetMagic, DropManner.Plain);

    private static DropKind Accessory(AccessoryType type)
    {
        string Name(int number) => T(type.NameKeyOf(number));
        var usual = new DropKind("Goods_Earring", Name, 0xFE8D90, Glow: 2, Burst: 6, GetItem, DropManner.Slow) { IsWin = true };
        return usual with { Arch = usual with { Color = 0xFF6EF5, Glow = 3, Burst = 7, Manner = Unique } };
    }
}
