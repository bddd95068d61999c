namespace Lunabel.Core.Store;

// Saved: the passes. Rows are claimed in order, so a count says which are taken.
public sealed partial class Data_MG
{
    /// <summary>The season that the values belong to, its level, the free and premium rows claimed, and premium owned.</summary>
    [Keyed] public int SeasonReset, SeasonLevel, SeasonFree, SeasonPremium, PremiumPass;

    /// <summary>Seconds of hot time held, and the claims, purchases and skips that change it.</summary>
    [Keyed] public int SeasonTime, SeasonDaily, SeasonStep, SeasonSkip;

    /// <summary>The monthly pass: its period, the free and premium rows claimed, and premium owned.</summary>
    [Keyed] public int SpPass_Index, SpPass_FreeReward, SpPass_PreReward, SpPass_PrePass;

    // The growth passes, by page: free rows claimed, premium rows claimed, premium owned.
    [Keyed(Setter.Pass, FirstIsBare = true)]
    public readonly Numbered<int> PassRubyReward_Free = new(5), PassRubyReward_Premium = new(5), PassRuby_Premium = new(5),
        PassKeyReward_Free = new(5), PassKeyReward_Premium = new(5), PassKey_Premium = new(5),
        PassMagicReward_Free = new(5), PassMagicReward_Premium = new(5), PassMagic_Premium = new(5);

    [Keyed(Setter.Pass)] public int PassCrystalReward_Free, PassCrystalKeyReward_Premium, PassCrystalKey_Premium;
    [Keyed(Setter.Pass)] public int PassRuby_BonusPack, PassKey_BonusPack, PassMagic_BonusPack;
}
