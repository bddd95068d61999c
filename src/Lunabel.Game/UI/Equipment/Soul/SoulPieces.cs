/*
 * Lays out one card per piece in a single row, asking for the soul's number anew at each read so
 * that the grid can follow a changing stage.
 */
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Soul;

/// <summary>The five pieces of a soul's equipment, locked until they are bought.</summary>
internal sealed class SoulPieces : Grid
{
    public SoulPieces(Func<int> soul) : base(SoulGrowth.PiecesPerSoul)
    {
        FillsHeight = true;
        var levels = new LevelledRows();
        foreach (int piece in Enumerable.Range(1, SoulGrowth.PiecesPerSoul))
        {
            // Pieces open in order: with a count of 2, pieces 1 and 2 are open and piece 3 onwards
            // stays locked.
            var slot = new ItemSlot(() => $"Soul{soul()}_Weapon{piece}")
            {
                LockedWhen = () => Data.SoulWeapone[soul()] < piece,
                GlowColor = () => Theme.Gold,
            };
            Add(new ItemCard(slot, () => NameOf(soul(), piece), levels) { WideName = true });
        }
    }

    public static string NameOf(int soul, int piece) => T($"PopUI/영혼결속_영혼{soul}장비{piece}");
}
