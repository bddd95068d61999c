/*
 * Builds the player accounts that tests work on and checks them against expected figures, both
 * written as words of the form name=value. Words parts such a text and KeyOf finds each key; Set
 * stores the values, and AssertValues reads them back. With starts from a nearly bare store, Late
 * from With and Maxed from Late, and each of the three ends with StatusSetting because it has
 * changed values or records since the last call. Set and Nines leave that call to the caller.
 */
using System.Globalization;
using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Save;
using Lunabel.Core.Stats;

namespace Lunabel.Core.Tests;

internal static class Accounts
{
    /// <summary>
    /// A refreshed store from words such as "Chr_Grade=10". A word that names an artifact ("B1=2") owns it at that grade.
    /// The first orb, robe, dungeon upgrade, summon levels and rank are taken away, so that a case sees only what it names.
    /// </summary>
    public static Data_MG With(string values)
    {
        // The zeros must come before Set, so that a case which does name one of these, as Late
        // does with Chr_SelectOrbGrade=25, keeps its own value.
        var data = new Data_MG { Chr_SelectOrbGrade = 0, Chr_SelectRobeGrade = 0, Dungeon_Upgrade = 0, UserLevel = 0 };
        data.Summon_OrbLevel = data.Summon_RobeLevel = data.Summon_MagicLevel = 0;
        data.Set(values).StatusSetting();
        return data;
    }

    /// <summary>
    /// Applies the words from left to right on the account as it stands, so a later word for the
    /// same key wins. It does not call StatusSetting; a caller that needs the stats worked out
    /// again must do so itself.
    /// </summary>
    public static Data_MG Set(this Data_MG data, string values)
    {
        foreach (var (name, value) in Words(values))
        {
            // Artifact names are tried first, so "B1=2" sets Ea to 1 and Grade to 2 on the record.
            // Every other name must be that of a number key, or KeyOf throws.
            if (Enum.TryParse(name, out ArtifactId id))
                (data.Artifact(id).Ea, data.Artifact(id).Grade) = (1, (int)value);
            else
                data.Change(KeyOf(name), value);
        }
        return data;
    }

    /// <summary>
    /// Checks only the keys named in the text, in the notation that Set takes, but artifact names
    /// are not understood here and throw.
    /// </summary>
    public static void AssertValues(Data_MG data, string expected)
    {
        foreach (var (name, value) in Words(expected))
        {
            double actual = data[KeyOf(name)].ToDouble();
            // A whole expected number must be met almost exactly, while a fraction may have been
            // written rounded: 2.000001 fails against 2, but 2.500001 passes against 2.5. The
            // difference is absolute, not relative.
            double tolerance = double.IsInteger(value) ? 1e-9 : 1e-5;
            Assert.True(Math.Abs(actual - value) < tolerance, $"{name} is {actual}, not {value}");
        }
    }

    /// <summary>A first save whose whole numbers are all 9, so that a padded 0 shows wherever one is written.</summary>
    public static Data_MG Nines()
    {
        var data = FirstSave.Create("Luna");
        foreach (var key in Key.All.OfType<NumberKey>())
            data.Change(key, 9);
        return data;
    }

    /// <summary>The text with one of the entries that the separator parts exchanged.</summary>
    public static string Exchanged(string text, char separator, int entry, string value)
    {
        // Entries count from 0, and empty ones keep their place: exchanging entry 1 of "2◇4◇6" for
        // "9" gives "2◇9◇6".
        string[] entries = text.Split(separator);
        entries[entry] = value;
        return string.Join(separator, entries);
    }

    /// <summary>Every system at or past its end.</summary>
    public static Data_MG Late()
    {
        var data = With("Chr_Grade=90000 Chr_Trans=140 Chr_Awake=1200 SpiritGrade=60000 SpiritTrans=270 LineStatLevel=600000 "
            + "LineStatTrans=900 EternalLevel=90000 ElementTrans=60 ElementGrade=100 EtherGrade=40 EtherLevel=30000 BalanceCosGrade=20 "
            + "BalanceGrade=25 BalanceLevel=900000 BalanceOrder=500 BalanceAbilityGrade=50 AncGrade=5 AncReaded=250 AncReading=900000 "
            + "SoulGrade=3 SoulLink=250 SoulWeapone1=5 Amulet3_Active=1 Amulet3_Grade=45 MagicCoreUp=900 NormalQuest7_Rate=2000000000 "
            + "EternalGemGrade=30 ChaosSkill4=5 HunterSkill4=16 Chr_SelectOrbGrade=25 Chr_SelectRobeGrade=25 Chr_SelectRedGemIndex=9");
        IEnumerable<ItemRecord> records =
        [
            .. data.OrbData, .. data.RobeData, .. data.PassiveData, .. data.EarringData, .. data.RingData, .. data.NeckData,
            .. data.ArtifactData.SelectMany(tier => tier), .. data.SpArtifactData, .. Enum.GetValues<GemColor>().SelectMany(data.Gems),
        ];
        foreach (var record in records)
            (record.Ea, record.Grade) = (1, 5);
        // With has already run StatusSetting, but before the records above were owned and graded,
        // so it must run again.
        data.StatusSetting();
        return data;
    }

    /// <summary>The late account with every costume, boss costume and record at its last step as well.</summary>
    public static Data_MG Maxed()
    {
        var data = Late();
        // Costumes without an Owned key are left out, since there is nothing to set for them;
        // those that have one are taken to have an AbilityLevel key too.
        foreach (var costume in Costume.All.Where(costume => costume.Owned is not null))
        {
            data.Change(costume.Owned!, 1);
            data.Change(costume.AbilityLevel!, costume.MaxAbilityLevel);
        }
        // BossSpiritCos is numbered from 1, so the loop runs up to and including Count.
        for (int number = 1; number <= data.BossSpiritCos.Count; number++)
            data.BossSpiritCos[number] = 1;
        foreach (var gear in data.OrbData.Concat<EquipmentRecord>(data.RobeData))
            (gear.Grade, gear.Trans, gear.Awake) = (EquipmentRecord.MaxGrade, EquipmentRecord.MaxTrans, EquipmentRecord.MaxAwake);
        foreach (var accessory in data.EarringData.Concat(data.RingData).Concat(data.NeckData))
            (accessory.Grade, accessory.Trans) = (AccessoryDataClass.MaxGrade, accessory.MaxTrans);
        foreach (var artifact in data.ArtifactData.SelectMany(tier => tier))
            (artifact.Grade, artifact.Trans) = (artifact.MaxGrade, ArtifactDataClass.MaxTrans);
        foreach (var skill in data.MagicData.Concat<SkillRecord>(data.PassiveData))
            (skill.Ea, skill.Grade) = (1, skill.MaxGrade);
        foreach (var rune in data.RuneData)
            (rune.Grade, rune.Trans) = (1000, 100);
        data.Set("Shop_Step2=1 Dungeon_MaxStage=3000 Dimension_MaxStage=3000 Dungeon_Upgrade=500 AchiveBadge=2 PlayTime=2000000000 "
            + "Buff_PowerTime=1 Buff_HpTime=1 Buff_GoldTime=1 SpiritAbility1=500 SpiritAbility6=500 HunterSkill3=16 ChaosSkill4=5");
        data.StatusSetting();
        return data;
    }

    /// <summary>
    /// The values stand in the order of Key.All, so two snapshots can be compared place by place to
    /// show whether any number changed.
    /// </summary>
    public static BigNumber[] Snapshot(Data_MG data) => [.. Key.All.OfType<NumberKey>().Select(key => data[key])];

    /// <summary>
    /// An unknown name and a key that holds no number both end here with the name in the exception,
    /// so a misspelt case fails instead of testing nothing.
    /// </summary>
    private static NumberKey KeyOf(string name) => Key.Find(name) as NumberKey ?? throw new KeyNotFoundException(name);

    /// <summary>
    /// Extra spaces are dropped, which lets texts be joined with a trailing space. Numbers are read
    /// in the invariant culture because DecimalComma may give the test's threads a decimal comma.
    /// </summary>
    private static IEnumerable<(string Name, double Value)> Words(string text) =>
        from word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let halves = word.Split('=')
        select (halves[0], double.Parse(halves[1], CultureInfo.InvariantCulture));
}
