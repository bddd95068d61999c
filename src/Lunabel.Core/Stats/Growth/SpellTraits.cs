using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

public enum SpellTrait
{
    MagicCircle1,
    MagicCircle2,
    FlameShard1,
    FlameShard2,
    HellFire1,
    HellFire2,
    AngelRay1,
    AngelRay2,
    ThunderStorm1,
    ThunderStorm2,
}

/// <summary>The effect values of the five spells' transcendence traits.</summary>
public static class SpellTraits
{
    public const int MaxLevel = 10;

    // A row for each trait, a column for each level from 0.
    private static readonly double[][] Values =
    [
        [0, 30, 60, 90, 150, 210, 330, 450, 570, 690, 1380],
        [0, 0.5, 1, 1.5, 2.5, 3.5, 4.5, 6.5, 8.5, 10.5, 21],
        [0, 3, 6, 9, 15, 21, 27, 39, 51, 63, 126],
        [0, 0.6, 1.2, 1.8, 3, 4.2, 5.4, 7.8, 10.2, 12.6, 25.2],
        [0, 3.6, 7.2, 10.8, 18, 25.2, 32.4, 46.8, 61.2, 75.6, 151.2],
        [0, 4, 8, 12, 20, 28, 36, 52, 64, 80, 160],
        [0, 1.2, 2.4, 3.6, 6, 8.4, 10.6, 15.4, 20.2, 25, 50],
        [0, 1.8, 3.6, 5.4, 9, 12.6, 16.2, 22.6, 29, 35.4, 70.8],
        [0, 2.2, 4.5, 6.7, 11.2, 15.7, 20.2, 29.2, 38.2, 47.2, 94.4],
        [0, 0.3, 0.6, 0.9, 1.5, 2.1, 2.7, 3.9, 5.1, 6.3, 12.6],
    ];

    public static double Value(SpellTrait trait, int level) => Values[(int)trait][level];

    internal static void WriteTo(Data_MG data)
    {
        Write(SpellTrait.MagicCircle1, data.TransMagicCircle1, ref data.TransMagicCircle1_Option);
        Write(SpellTrait.MagicCircle2, data.TransMagicCircle2, ref data.TransMagicCircle2_Option);
        Write(SpellTrait.FlameShard1, data.TransFlameShard1, ref data.TransFlameShard1_Option);
        Write(SpellTrait.FlameShard2, data.TransFlameShard2, ref data.TransFlameShard2_Option);
        Write(SpellTrait.HellFire1, data.TransHellFire1, ref data.TransHellFire1_Option);
        Write(SpellTrait.HellFire2, data.TransHellFire2, ref data.TransHellFire2_Option);
        Write(SpellTrait.AngelRay1, data.TransAngelRay1, ref data.TransAngelRay1_Option);
        Write(SpellTrait.AngelRay2, data.TransAngelRay2, ref data.TransAngelRay2_Option);
        Write(SpellTrait.ThunderStorm1, data.TransThunderStorm1, ref data.TransThunderStorm1_Option);
        Write(SpellTrait.ThunderStorm2, data.TransThunderStorm2, ref data.TransThunderStorm2_Option);
    }

    private static void Write(SpellTrait trait, int level, ref double option)
    {
        if (level is >= 0 and <= MaxLevel)
            option = Value(trait, level);
    }
}
