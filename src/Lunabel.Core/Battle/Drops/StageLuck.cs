using Lunabel.Core.Costumes;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Drops;

/// <summary>The chances of the ladder's drops, in percent. Nothing here draws or changes anything.</summary>
/// <param name="PreviousSeconds">How long the stage before took.</param>
/// <param name="ArtifactBoost">Whether the sixth A artifact has come up for this stage.</param>
public readonly record struct StageLuck(Data_MG Data, double PreviousSeconds = StageLuck.UsualSeconds, bool ArtifactBoost = false)
{
    /// <summary>The length of a stage at which the chances that follow time are as listed.</summary>
    public const int UsualSeconds = 20;

    private static readonly (int Stage, float Percent)[] Amulets = [(9_901, 0.09f), (12_401, 0.009f), (14_901, 0.0009f)];

    public bool IsSeason => Data.IsInHotTime && Data.SeasonTime >= 1;

    public int SeasonFactor => IsSeason ? 3 : 1;

    /// <summary>A tanker's main drop.</summary>
    public float Robe => Common(7.5f);

    /// <summary>A shooter's main drop.</summary>
    public float Orb => Common(7);

    /// <summary>A rusher's main drop.</summary>
    public float MagicStone
    {
        get
        {
            float seconds = Math.Min((float)PreviousSeconds, 60);
            return Common(9.5f) * (seconds > 10 ? seconds / 12 - 0.03f * (seconds - 14) : 1);
        }
    }

    /// <summary>A healer's main drop.</summary>
    public float Spell => Common(0.2f);

    /// <summary>A healer's second try.</summary>
    public float DimensionKey => Common(1);

    /// <summary>Of gold, and apart from it of spirit stones, when nothing better has fallen.</summary>
    public float Gold => Common(25);

    public float ElementStone => Common(1.7f);

    /// <summary>Of each of tuning stones, ancient pages and soul crystals, from tankers and shooters.</summary>
    public float SpecialStone => ByTime(WithDeepRate(7 * SeasonFactor));

    /// <summary>From a rusher.</summary>
    public float HellScroll => ByTime(WithDeepRate(0.02f)) * SeasonFactor;

    /// <summary>Of the collection event's cloth.</summary>
    public double Collection => IsSeason ? PreviousSeconds / 10 * 3 : 0;

    // The deep stages know neither the season nor the artifact.
    public float DeepSpell => WithItemRate(0.2f);

    public float DeepDimensionKey => WithItemRate(1);

    public float DeepGold => WithItemRate(25);

    public float HellCrystal => WithDeepRate(8);

    public float GemStone => WithDeepRate(2.5f);

    public float EternalCrystal => WithDeepRate(18);

    public static int AmuletStage(int tier) => Amulets[tier - 1].Stage;

    public float Amulet(int tier) => WithDeepRate(Amulets[tier - 1].Percent)
        .RaisedBy(CostumeEffects.BossHold(Data, 15))
        .RaisedBy(Data.BossSpiritCos[15] == 1 ? 3 : 0);

    public float WithItemRate(float chance) => chance.RaisedBy(Data.Get_ItemRate);

    public float WithDeepRate(float chance) => chance.RaisedBy(Math.Max(Data.Get_ItemRate2, 0));

    internal float ByTime(float chance) => chance * ((float)PreviousSeconds / UsualSeconds);

    /// <summary>The season adds twice the plain chance, which the item rate does not raise.</summary>
    private float Common(float chance) => (WithItemRate(chance) + (IsSeason ? 2 * chance : 0)) * (ArtifactBoost ? 1.5f : 1);
}
