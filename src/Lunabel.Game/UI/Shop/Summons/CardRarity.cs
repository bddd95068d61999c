using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>How much fuss a rare card makes. Before it bursts it pulses once in the colour of each rarity up to its own.</summary>
internal sealed record CardRarity(SKColor Color, string Burst, BattleSound Sound)
{
    public const float PulseSeconds = 0.6f;

    private static readonly CardRarity[] Rising =
    [
        new(Theme.Rarities[2], "Summon_Burst1", BattleSound.Summon1),
        new(Theme.Rarities[3], "Summon_Burst2", BattleSound.Summon1),
        new(Theme.Rarities[4], "Summon_Burst3", BattleSound.Summon2),
        new(Theme.Rarities[5], "Summon_Burst4", BattleSound.Summon2),
    ];

    /// <summary>None for a spell, or for a common orb or robe.</summary>
    public static CardRarity[] PulsesOf(ItemRecord item) =>
        item is EquipmentRecord gear ? Rising[..(Array.FindIndex(Rising, rarity => rarity.Color == gear.TierColor) + 1)] : [];
}
