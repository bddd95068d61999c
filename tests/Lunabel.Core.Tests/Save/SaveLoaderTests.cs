using System.Globalization;
using CsCheck;
using Lunabel.Core.Numbers;
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Save;

public sealed class SaveLoaderTests
{
    /// <summary>
    /// The first two moments are 86,401 seconds apart, since 2024 has a 29 February: one second to
    /// midnight and then a whole day. That is the OutTime expected below; the third moment gives
    /// StartDay without its time of day, and 42 the UserIndex.
    /// </summary>
    private static readonly ServerStamp Stamp = new(new(2024, 2, 28, 23, 59, 59), new(2024, 3, 1), new(2023, 7, 9, 8, 0, 0), 42);

    [Fact]
    public void ACurrentSaveLoadsWithoutPaddingAndWithWhatTheServerAdds()
    {
        // Set to something other than 0 to show that loading into a used Data_MG resets it.
        var data = new Data_MG { HotTimeActive = 2 };
        var log = new List<string>();

        SaveLoader.Load(data, Download(FirstSave.Create("루나")), log.Add);

        // The log is where padding would be reported, so an empty one means that the writer
        // produced every entry at its full length.
        Assert.Empty(log);
        Assert.Equal(("루나", 86401, "2023-07-09", 42, 0), (data.UserName, data.OutTime, data.StartDay, data.UserIndex, data.HotTimeActive));
        Assert.Equal((30, 50, 33, 5), (data.CosRubyDay_Summer, data.CosRubyDay_Xmas, data.MysteryShop_Amount[1], data.IllusionStone_Stack));
    }

    [Fact]
    public void TheTextsHaveTheShapeThatStoredSavesHave()
    {
        var data = FirstSave.Create("Luna");
        data.Gold = 1.5e25;
        // The sum is 0.30000000000000004 as a double but must be written as 0.3, while 0.00001
        // must come out in exponent form as 1E-05.
        data.Ruby = 0.1 + 0.2;
        data.MagicStone = 0.00001;

        string[] texts = SaveText.Write(data);

        Assert.StartsWith("Luna★1◈0★1◈0◈0★1.5E+25★0.3★1E-05★0★0★1◈1★1◇0◈1◇0◈1◇0◈0◇0◇0★1◈1◈0◈0◈1◈1◈0◈0★", texts[0]);
        Assert.EndsWith("★0◇0★★0★", texts[0]);
        Assert.StartsWith("1◇1◇0◇0◇0◈2◇0◇0◇0◇0◈", texts[1]);
        // Texts with '★' are counted in entries, the others in records. A closing '★' adds one
        // empty piece to the count.
        Assert.Equal(
            [25, 25, 25, 9, 12, 8, 8, 3, 3, 5, 37, 26, 23, 9, 7, 5, 26, 9, 6, 26, 21, 26, 26, 26, 15],
            texts.Select(text => text.Split(text.Contains('★') ? '★' : '◈').Length));
    }

    /// <summary>Swedish spells a fraction with a comma and a minus sign of its own, neither of which may reach a save.</summary>
    [Fact]
    public void TheTextsAreSpelledAlikeWhateverTheCulture()
    {
        var data = FirstSave.Create("Luna");
        data.Ruby = 0.1 + 0.2;
        // A fraction in the float values and a minus sign in the whole numbers put both
        // culture-dependent spellings into the texts.
        foreach (var key in Key.All.OfType<FloatKey>())
            data.Change(key, 1.25f);
        foreach (var key in Key.All.OfType<IntKey>())
            data.Change(key, -7);
        data.OrbData[1].Ea = -3;
        var before = CultureInfo.CurrentCulture;
        string[] invariant, swedish;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            invariant = SaveText.Write(data);
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            swedish = SaveText.Write(data);
        }
        finally
        {
            // Put back even when writing throws, since the culture belongs to the thread and would
            // reach whatever runs on it next.
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal(invariant, swedish);
        Assert.Contains("★0.3★", invariant[0]);
        Assert.Contains("1.25", string.Concat(invariant));
        Assert.Contains("★-7★", invariant[0]);
        Assert.StartsWith("1◇1◇0◇0◇0◈2◇-3◇", invariant[1]);
    }

    /// <summary>
    /// Missing values take their own defaults, which need not be 0: thirteen quest pairs are
    /// followed by a fourteenth with a goal of 3600. What a short entry holds is not always kept:
    /// the lone 7 stays as PassRubyReward_Free in section 18 but is dropped for AdReward_GetCount
    /// in section 25. Values can also be capped, as the 3 that loads as Shop_CosStudent=1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "7◈3", "Chr_Trans=3 Chr_Awake=0")]
    [InlineData(0, 9, "2◇5◈3◇6◈8◇9", "Summon_MagicLevel=1 Summon_OrbReward=8 Summon_RobeReward=9 Summon_MagicReward=0")]
    [InlineData(0, 10, "4◈6◈0◈0", "Chr_SelectOrbCosIndex=4 Chr_SelectRobeCosIndex=6 Chr_SelectNeckIndex=0")]
    [InlineData(0, 18, "1◈1", "CosData_Student=1 CosData_Xmas=0 CosAbilityLevel_Boss15=0 CosRubyDay_Winter=7 CosRubyDay_Alice=15")]
    [InlineData(0, 20, "2◆1◈1◇2◇3◈4◇5◇6◆0◈0◇0◇0◈0◇0◇0◆0◈0◇0◇0◈0◇0◇0", "Ability3_Option=6 Ability_Gift=0 Ability_Grade8=0")]
    [InlineData(4, 9, "1◇2◇3", "TransMagicPoint=0 TransMagicCircle1=0")]
    [InlineData(4, 11, "1◇1◇1◇1◇1◇1", "MagicCircleSkin1=0 ThunderStormSkin6=0")]
    [InlineData(8, 2, "1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1◈1◇1", "NormalQuest14_Goal=3600 NormalQuest23_Goal=1")]
    [InlineData(10, 24, "3", "Shop_CosStudent=1")]
    [InlineData(12, 0, "2.5", "SilverKey=2.5")]
    [InlineData(12, 21, "3◇4", "ElementStatus2=4 ElementStatus4=0")]
    [InlineData(16, 6, "0", "SpiritAbility1=0 SpiritAbility6=0")]
    [InlineData(18, 16, "7", "PassRubyReward_Free=7 PassRuby_Premium=0 PassRuby_Premium5=0 PassRuby_BonusPack=0")]
    [InlineData(18, 16, "1◇2◇3◈4◇5◇6", "PassRuby_Premium2=6 PassRubyReward_Free3=0 PassRuby_BonusPack=0")]
    [InlineData(18, 23, "0", "MysteryShop1_PreDiscount=15 MysteryShop3_Amount=750 MysteryShop_Stack=0")]
    [InlineData(22, 11, "0", "ExploreArea5_MaxStage=1 ExploreArea5_Stack=0")]
    [InlineData(23, 17, "40", "HellSelectStage=1 HellMaxStage=1 HellSkip=0")]
    [InlineData(23, 22, "3◈4◈5", "BalanceCosGrade=3 BalanceLevel=5 BalanceAbilityGrade=0")]
    [InlineData(25, 5, "7", "AdReward_GetCount=0 AdReward_EventSummon=0")]
    [InlineData(25, 10, "1◈2◈3◈4◈5", "AncDeepRead2=5 AncDeepRead5=0")]
    [InlineData(25, 13, "", "IllusionStone_Stack=5 IllusionStone_Get=0")]
    [InlineData(25, 17, "0", "SeventDailyMisison7_Com=0")]
    public void AnOlderEntryIsPadded(int section, int entry, string text, string expected)
    {
        var data = SaveLoader.Load(Altered(section, entry, text));

        var names = expected.Split(' ').Select(pair => pair.Split('=')[0]);
        Assert.Equal(expected, string.Join(' ', names.Select(name => $"{name}={data[(NumberKey)Key.Find(name)!]}")));
    }

    [Fact]
    public void RecordsSavedAsZeroAreUnowned()
    {
        // A lone 0 stands for a whole record here, where the surrounding records keep their nines.
        Assert.Equal(0, SaveLoader.Load(Altered(1, 0, "0")).OrbData[0].Ea);
        Assert.Equal(12, SaveLoader.Load(Altered(6, 2, "3◇12")).RuneData[2].Grade);
        // Nothing is compared: these entries only have to load without throwing.
        Assert.All([10, 12, 13, 14, 15, 16], entry => SaveLoader.Load(Altered(22, entry, "0")));
    }

    /// <summary>
    /// Only certain shorter lengths are accepted: entry 2 of section 0 is padded from two values
    /// but refused with one, and the element statuses are padded from two but refused with three.
    /// Other rows fail on a value, such as 2147483648, one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "7")]
    [InlineData(0, 10, "1◈1◈0◈0◈1")]
    [InlineData(0, 23, "2147483648")]
    [InlineData(1, 3, "x◇0◇0◇0◇0")]
    [InlineData(11, 0, "2024-02-28T23:59:59")]
    [InlineData(12, 21, "1◇2◇3")]
    [InlineData(18, 23, "0◈0")]
    [InlineData(22, 4, "0")]
    [InlineData(22, 13, "1◇0◇0◇0◈2◇0◇0◇0◈3◇0◇0◇0")]
    [InlineData(23, 11, "1◈2◈3")]
    [InlineData(23, 22, "1◈2")]
    [InlineData(25, 5, "1◈2◈3")]
    [InlineData(25, 17, "1◇1◈1")]
    [InlineData(26, 13, "")]
    public void AMalformedSaveChangesNothing(int section, int entry, string text)
    {
        // A fresh account differs from the nines in the download, so values applied before the
        // exception would show in the second writing.
        var data = FirstSave.Create("Before");
        string[] before = SaveText.Write(data);

        Assert.Throws<SaveFormatException>(() => SaveLoader.Load(data, Altered(section, entry, text)));

        Assert.Equal(before, SaveText.Write(data));
    }

    /// <summary>The first load may settle a value (a counter of what is bought once holds 0 or 1); after it, nothing moves.</summary>
    [Fact]
    public void AnyStoreOfNumbersOnceLoadedLoadsBackAsItWasWritten()
    {
        // Covers the keyed numbers only; names and records stay as the new account has them.
        NumberKey[] keys = [.. Key.All.OfType<NumberKey>()];

        // From 1, since some entries refuse a 0 that stands for nothing at all.
        Gen.Select(Gen.Int[1, int.MaxValue], Gen.Double[1e-5, 1e300], Gen.Long[-500, 5_000], (whole, fraction, exponent) =>
                (Whole: whole, Fraction: fraction, Big: new BigNumber(fraction % 10, exponent)))
            .Array[keys.Length]
            .Sample(
                values =>
                {
                    // The value is picked by the kind of key, so int positions get whole numbers.
                    // The remainder by 10 keeps the generated mantissa below 10.
                    var data = FirstSave.Create("Luna");
                    foreach (var (key, value) in keys.Zip(values))
                        data.Change(key, key is IntKey ? value.Whole : key is BigKey ? value.Big : value.Fraction);
                    // Compared only from here on, after one load has settled the values; the raw
                    // generated texts may differ.
                    string[] written = RoundTrip(SaveText.Write(data));

                    Assert.Equal(written, RoundTrip(written));
                },
                iter: 200);
    }

    private static string[] RoundTrip(string[] written) => SaveText.Write(SaveLoader.Load(SaveText.ToDownload(written, Stamp)));

    private static string Download(Data_MG data) => SaveText.ToDownload(SaveText.Write(data), Stamp);

    /// <summary>The download of a save whose whole numbers are all 9, with one entry exchanged.</summary>
    private static string Altered(int section, int entry, string text)
    {
        string[] sections = Download(Accounts.Nines()).Split('●');
        // Only the chosen entry is replaced, so a failure to load or a padded value can be traced
        // to it.
        sections[section] = Accounts.Exchanged(sections[section], '★', entry, text);
        return string.Join('●', sections);
    }
}
