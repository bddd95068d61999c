/*
 * Ties each spell trait to its stored level, its option field and its value table. The rows must
 * stand in the enum's order, because a trait's number is its row index. TraitTree reads and
 * changes levels through the trait's own key and sibling, while WriteTo turns the stored levels
 * into the option values.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The two transcendence traits of each attack spell: where their levels are kept, and their effect values.</summary>
public static class SpellTraits
{
    /// <summary>
    /// Each row holds MaxLevel + 1 values, since level 0 has one too.
    /// </summary>
    public const int MaxLevel = 10;

    // A row for each trait; its values are by level, from 0.
    private static readonly (IntKey Level, StoreField<double> Option, double[] Values)[] Rows =
    [
        (Key.TransMagicCircle1, d => ref d.TransMagicCircle1_Option, [0, 30, 60, 90, 150, 210, 330, 450, 570, 690, 1380]),
        (Key.TransMagicCircle2, d => ref d.TransMagicCircle2_Option, [0, 0.5, 1, 1.5, 2.5, 3.5, 4.5, 6.5, 8.5, 10.5, 21]),
        (Key.TransFlameShard1, d => ref d.TransFlameShard1_Option, [0, 3, 6, 9, 15, 21, 27, 39, 51, 63, 126]),
        (Key.TransFlameShard2, d => ref d.TransFlameShard2_Option, [0, 0.6, 1.2, 1.8, 3, 4.2, 5.4, 7.8, 10.2, 12.6, 25.2]),
        (Key.TransHellFire1, d => ref d.TransHellFire1_Option, [0, 3.6, 7.2, 10.8, 18, 25.2, 32.4, 46.8, 61.2, 75.6, 151.2]),
        (Key.TransHellFire2, d => ref d.TransHellFire2_Option, [0, 4, 8, 12, 20, 28, 36, 52, 64, 80, 160]),
        (Key.TransAngelRay1, d => ref d.TransAngelRay1_Option, [0, 1.2, 2.4, 3.6, 6, 8.4, 10.6, 15.4, 20.2, 25, 50]),
        (Key.TransAngelRay2, d => ref d.TransAngelRay2_Option, [0, 1.8, 3.6, 5.4, 9, 12.6, 16.2, 22.6, 29, 35.4, 70.8]),
        (Key.TransThunderStorm1, d => ref d.TransThunderStorm1_Option, [0, 2.2, 4.5, 6.7, 11.2, 15.7, 20.2, 29.2, 38.2, 47.2, 94.4]),
        (Key.TransThunderStorm2, d => ref d.TransThunderStorm2_Option, [0, 0.3, 0.6, 0.9, 1.5, 2.1, 2.7, 3.9, 5.1, 6.3, 12.6]),
    ];

    public static IReadOnlyList<SpellTrait> All { get; } = Enum.GetValues<SpellTrait>();

    /// <summary>
    /// The pairing flips the lowest bit: FlameShard1 is 2 and FlameShard2 is 3, so each leads to
    /// the other. It holds only while every pair starts at an even number.
    /// </summary>
    extension(SpellTrait trait)
    {
        public IntKey Level => Rows[(int)trait].Level;

        /// <summary>The same spell's other trait.</summary>
        public SpellTrait Sibling => (SpellTrait)((int)trait ^ 1);
    }

    public static double Value(SpellTrait trait, int level) => Rows[(int)trait].Values[level];

    internal static void WriteTo(Data_MG data)
    {
        foreach (var (level, option, values) in Rows)
        {
            // A level outside the table is skipped and its option keeps the value it had; level 0
            // does write, setting the option to 0.
            if (data[level] is >= 0 and <= MaxLevel)
                option(data) = values[data[level]];
        }
    }
}
