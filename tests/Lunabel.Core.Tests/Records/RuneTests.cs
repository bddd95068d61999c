/*
 * Pins what the eight runes give and what raising them costs. The price tests fund the exact
 * amount and expect balances of zero afterwards, so a price that is off in either direction fails.
 * Runes are not independent here: levels are priced by their sum, and transcending one moves the
 * others too.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Records;

public sealed class RuneTests
{
    private readonly Data_MG _data = new();

    [Theory]
    [InlineData(0, 0, "12 11 10 2 10 4 2 2")]
    [InlineData(1, 0, "12.3 11.3 20 4 20 5.2 2.4 2")]
    [InlineData(0, 1, "18.6 17.1 160 32 160 22 8 2.6")]
    public void OptionsAtTenBonusLevels(int trans, int ownsSet, string options)
    {
        (_data.Shop_Limit[3], _data.Shop_LimitMonth, _data.CosAbilityLevel_Boss[11]) = (1, 1, 2);
        _data.BossCos[10] = _data.BossSpiritCos[10] = ownsSet;
        foreach (var rune in _data.RuneData)
            rune.Trans = trans;
        Assert.Equal(options, string.Join(' ', _data.RuneData.Select(rune => rune.Option)));
    }

    /// <summary>
    /// A level costs 5 stones for each level of the new total: 99 others make 100 levels and 500
    /// stones. The artifact lowers that to 450, yet leaves 95 at 95.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(99, 0, 500)]
    [InlineData(99, 1, 450)]
    [InlineData(18, 1, 95)]
    public void ALevelIsPricedByAllRunes(int otherLevels, int artifactCopies, int stones)
    {
        (_data.Artifact(ArtifactId.B4).Ea, _data.Artifact(ArtifactId.B4).Grade) = (artifactCopies, 4);
        (_data.RuneData[7].Grade, _data.RunePiece, _data.MagicStone) = (otherLevels, otherLevels + 1, stones);
        Assert.True(_data.RuneData[0].Upgrade());
        Assert.False(_data.RuneData[0].Upgrade());
        Assert.Equal((1, 0.0, 0.0), (_data.RuneData[0].Grade, _data.RunePiece, _data.MagicStone));
    }

    [Theory]
    [InlineData(599, 1)]
    [InlineData(600, 2)]
    [InlineData(800, 4)]
    [InlineData(1_000, 8)]
    public void AllTranscendAtTheFirstRunesPrice(int step, int surcharge)
    {
        (_data.RuneData[0].Trans, _data.HellCrystal, _data.MagicStone) = (step, 2_500 * (step + 1), 3.5e6 * (step + 1) * surcharge);
        Assert.True(_data.RuneData[4].UpTrans());
        Assert.Equal((step + 1, 1, 0.0, 0.0), (_data.RuneData[0].Trans, _data.RuneData[7].Trans, _data.HellCrystal, _data.MagicStone));
    }
}
