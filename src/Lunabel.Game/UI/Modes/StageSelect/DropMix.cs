namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>Reads the drops that pass from a lower value to a higher one over three chapters.</summary>
internal static class DropMix
{
    private const int Always = 6, Half = Always / 2;

    /// <summary>The crystals of one drop. While orbs and robes still fall in their place, those count as none.</summary>
    public static EitherOf Crystals(int stage)
    {
        var (low, high, highInSix) = StageDrops.ElementCrystal(stage);
        int equipment = StageDrops.EquipmentInSix(stage);
        const int Factor = StageDrops.ElementCrystalFactor;
        return equipment > 0 ? new(0, high * Factor, Always - equipment) : new(low * Factor, high * Factor, highInSix);
    }

    extension(EitherOf mix)
    {
        /// <summary>The higher value falls more often than not, and from the next chapter on always.</summary>
        public bool IsUp => mix.HighInSix is > Half and < Always;

        /// <summary>The values that can fall, the lower first.</summary>
        public IEnumerable<(double Value, bool IsUp)> Outcomes
        {
            get
            {
                if (mix.Low > 0 && mix.Low < mix.High && mix.HighInSix < Always)
                    yield return (mix.Low, false);
                if (mix.High > 0)
                    yield return (mix.High, mix.IsUp);
            }
        }
    }
}
