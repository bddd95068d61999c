using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// Saved: what the player spends. Currency gives each its name and picture.
public sealed partial class Data_MG
{
    [Keyed(Setter.BigItem)] public BigNumber Gold, SpiritStone, EtherCrystal;
    [Keyed] public double Ruby, MagicStone, TransStone, DimensionPiece, RunePiece, SoulStone, HellCrystal, GemStone, IllusionStone;
    [Keyed] public double ElementStone, ElementCrystal, BalanceStone, AncPaper, SoulPiece;
    [Keyed] public int AbilityPoint, DimensionCrystal, EternalPiece, EternalCrystal, SpiritPoint, TransMagicPoint;

    // Entries and summons.
    [Keyed] public double DungeonKey, DimensionKey, HellScroll, LineEnterTicket, MagicTicket;
    [Keyed] public int ExploreKey, EventSummonTry;

    // Boxes and the keys of the shop's boxes.
    [Keyed] public double RubyKey, OldRubyKey, SilverKey;
    [Keyed] public int SeasonBox, SpPass_Box, ChaosBox;

    /// <summary>HonorBadge lasts one world boss season, then fades into HonorBadge2.</summary>
    [Keyed] public int HonorBadge, HonorBadge2, HunterBadge, ChaosBadge, SeventCoin;
}
