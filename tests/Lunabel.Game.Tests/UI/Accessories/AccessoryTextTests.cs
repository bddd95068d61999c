/*
 * Checks the words on accessory cards against the records that hold the figures. Each test sets up
 * an accessory on a fresh account, opens the screen on its kind's tab and reads that one card.
 * Expected numbers come from the record at run time, so a change of balance needs no change here,
 * while trigger words and time windows are spelled out in the table. The last test measures the
 * drawn label instead of its wording.
 */
using Lunabel.Core.Records;
using static Lunabel.Game.Ambient;
using static Lunabel.Game.Tests.UI.Accessories.AccessoryScreen;

namespace Lunabel.Game.Tests.UI.Accessories;

/// <summary>What each card says against what the battle does: the moment it rolls, the window it opens and the values it reads.</summary>
public sealed class AccessoryTextTests
{
    /// <summary>
    /// Each of these follows "% chance " on the card and is matched as the start of what comes
    /// next, so "when a" leaves the rest of the phrase open.
    /// </summary>
    private const string Shot = "per shot", Spell = "per spell", Struck = "when attacked", EnemyHit = "when a";

    /// <summary>The battle's events that roll each kind, and the seconds of the window that a firing opens.</summary>
    public static TheoryData<string, int, string, string?> Effects => new()
    {
        { "Earring", 1, Shot, null }, { "Earring", 2, Spell, "2.7 seconds" }, { "Earring", 3, Shot, null },
        { "Earring", 4, Struck, "2.2 seconds" }, { "Earring", 5, Struck, null }, { "Earring", 6, Struck, "heal 5%" },
        { "Earring", 7, Spell, null },
        { "Ring", 1, Shot, "3.5 seconds" }, { "Ring", 2, Struck, "next two blows deal only 1%" }, { "Ring", 3, Spell, "4 seconds" },
        { "Ring", 4, Spell, "3.5 seconds" }, { "Ring", 5, Shot, "half her health" }, { "Ring", 6, Struck, null },
        { "Ring", 7, Struck, null },
        { "Neck", 1, Shot, "5 seconds" }, { "Neck", 2, Spell, "5.7 seconds" }, { "Neck", 3, EnemyHit, "5 seconds" },
        { "Neck", 4, "when attacked at 60% health or less", "over 5 seconds" }, { "Neck", 5, Shot, "normal attack" },
        { "Neck", 6, EnemyHit, "up to five" }, { "Neck", 7, EnemyHit, "defense -3% for good (5 times at most)" },
    };

    /// <summary>
    /// Numbers in the table count from 1 and the lists from 0, so "Ring", 4 reads index 3. A null
    /// detail means that only the trigger and the figures are checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Effects))]
    public void EachCardSaysWhenItsEffectFiresAndTheValuesTheBattleUses(string type, int number, string trigger, string? detail)
    {
        var kind = AccessoryType.All.Single(candidate => candidate.Name == type);
        using var d = Open(data => Raise(data.Accessories(kind)[number - 1]), kind);
        var item = d.Data.Accessories(kind)[number - 1];
        var texts = d.Texts(Card(d, item));

        // Exactly one text on the card may start with "A ", or Single throws.
        string effect = texts.Single(text => text.StartsWith("A ", StringComparison.Ordinal));
        Assert.StartsWith($"A {Plain(item.EffectChance)}% chance {trigger}", effect, StringComparison.Ordinal);
        // The first earring's strength depends on the account's attack speed, so it is worked out
        // for the current speed; the others give theirs directly.
        float strength =
            number == 1 && kind == AccessoryType.Earring ? (float)item.EffectAtSpeed(d.Data.Chr_AttackSpeed).ToDouble() : item.Effect;
        Assert.Contains(Plain(strength), effect, StringComparison.Ordinal);
        if (detail is not null)
            Assert.Contains(detail, effect, StringComparison.Ordinal);
        Assert.Contains(
            $"{Plain(item.HoldOption)}%",
            texts.Single(text => text.StartsWith("Held:", StringComparison.Ordinal)),
            StringComparison.Ordinal);
    }

    [Fact]
    public void TheArchNecklaceSaysItsShieldComesFromHealingBeyondFullHealth()
    {
        // The shield has its own line, so all the card's texts are searched, not only the one with
        // the chance.
        using var d = Open(data => Raise(data.NeckData[^1]), AccessoryType.Neck);
        var necklace = d.Data.NeckData[^1];

        var texts = d.Texts(Card(d, necklace));

        Assert.Contains(
            texts,
            text => text.Contains($"{Plain(ArchEffects.NeckShield(necklace))}% of overhealing turns to shield", StringComparison.Ordinal));
    }

    // The French snow ring's effect, which may not end a line on "et", reads in two lines on its card as the other rings' short
    // effects do, whether it is owned or not and whatever its figures.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 3)]
    [InlineData(10, 10)]
    public void TheFrenchSnowRingsEffectReadsInTwoLines(int grade, int trans)
    {
        // Open takes no language, so the stage and the stopped fight are set up again here.
        using var d = Driver.InMain(
            Profile.Fresh,
            data =>
            {
                // Grade 0 stands for a ring not owned, with no copy; the other two cases hold one.
                data.MaxStage = 101;
                (data.RingData[3].Ea, data.RingData[3].Grade, data.RingData[3].Trans) = (grade > 0 ? 1 : 0, grade, trans);
            },
            new DriverOptions { Language = "French" }).StopTheFight();
        d.OpenMenu(Menu.Acc).Click(Rings);

        var effect = d.Shown<Label>(Card(d, d.Data.RingData[3])).Single(label => label.Text.Contains("par sort", StringComparison.Ordinal));
        Assert.True(effect.Fits, effect.Text);
        // The bound follows the size the text was fitted to: at 20, the ink must stay under 60
        // high.
        Assert.True(effect.InkBounds.Height < 3 * effect.FittedSize, $"\"{effect.Text}\" takes more than two lines");
    }

    private static void Raise(AccessoryDataClass item) => (item.Ea, item.Grade, item.Trans) = (1, 6, 3);
}
