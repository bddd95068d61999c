/*
 * Lists what one volume of the ancient book gives: a row for each of the five attack spells, then
 * health or spell power, attack and, in volume 1 alone, a defence row. The page itself is built
 * for a fixed volume. Summary and SummaryWithSpells are static and take the volume as a function
 * instead, so other pages can show a row that follows a changing volume. Both kinds read chance
 * and power from the same two tables, indexed by volume.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.Battle.Spells;

namespace Lunabel.Game.UI.Equipment.Book;

/// <summary>What one volume does for each of the five attack spells, and for the mage herself.</summary>
internal sealed class AncientMagicPage : Grid
{
    /// <summary>
    /// The order is part of the text keys: spells are numbered from 1, so number 2 is FlameShard
    /// here and "마법2" in the keys. Reordering would put names and previews on the wrong spells.
    /// </summary>
    private static readonly SpellKind[] Spells =
        [SpellKind.MagicCircle, SpellKind.FlameShard, SpellKind.HellFire, SpellKind.AngelRay, SpellKind.ThunderStorm];

    private const float PreviewWidth = 96;

    public AncientMagicPage(BookGrowth book, int volume) : base(2)
    {
        FillsHeight = true;
        AddRange(Enumerable.Range(1, Spells.Length).Select(spell => SpellRow(volume, spell)));
        // Volumes up to and including LastHealthVolume raise health, later ones spell power. The
        // key changes with the icon, as PowerRow takes both title and description from it.
        Add(volume <= AncientBook.LastHealthVolume
            ? PowerRow(volume, "PopUI/마법서_1권마법6", "Stat_Health")
            : PowerRow(volume, "PopUI/마법서_마법의지혜", "Stat_SpellPower"));
        Add(PowerRow(volume, "PopUI/마법서_1권마법7", "Stat_Attack"));
        // The lock is a function, so the row opens by itself once volume 1 has had
        // DefenseMagicReadings readings.
        if (volume == 1)
            Add(DefenceRow(() => book.Book.ReadingsOf(1) < AncientBook.DefenseMagicReadings));
    }

    /// <summary>A volume's chance and power in one row.</summary>
    public static EffectRow Summary(Func<int> volume) => new(
        () => "Menu_ActiveSpell",
        () => T("PopUI/마법서_고대마법권수", volume()),
        () => T("PopUI/마법서_고대마법요약", Chance(volume()), Power(volume())));

    /// <summary>The summary, beside the five spells as that volume casts them.</summary>
    public static EffectRow SummaryWithSpells(Func<int> volume)
    {
        var row = Summary(volume);
        var slots = Enumerable.Range(1, Spells.Length).Select(spell => new Panel(Theme.Well, Preview(volume, spell, zoom: 0.75f)));
        row.Content.Add(new Row(slots) { Height = 80, Gap = 4 });
        return row;
    }

    // Each volume's looks reach as far as they like, so each is fitted to its slot.
    private static EffectPreview Preview(Func<int> volume, int spell, float zoom = 1)
    {
        // Spell numbers start at 1 and the array at 0. The skin is looked up inside the function
        // below, so the preview changes with the volume.
        var kind = Spells[spell - 1];
        var preview = EffectPreview.Fitted(() => kind.Skins[volume()].Look);
        preview.Width = PreviewWidth * zoom;
        return preview;
    }

    private static string Chance(int volume) => Plain(Data.AncOption_MagicChance[volume]);

    private static string Power(int volume) => Grouped(Data.AncOption_MagicPower[volume]);

    private static EffectRow SpellRow(int volume, int spell)
    {
        string NameIn(int book) => T($"PopUI/마법서_{book}권마법{spell}");
        // Volume 1 has a description of its own for each spell, having no earlier volume to name.
        // Later ones share one sentence: spell 2 of volume 3 names "2권마법2" and then "3권마법2".
        string Text() => volume == 1
            ? T($"PopUI/마법서_1권마법{spell}설명", Chance(volume), Power(volume))
            : T("PopUI/마법서_마법설명", NameIn(volume - 1), NameIn(volume), Chance(volume), Power(volume));
        var row = new EffectRow(() => $"Active{Spells[spell - 1].Record.Num}", () => NameIn(volume), Text);
        row.Content.Add(Preview(() => volume, spell));
        return row;
    }

    private static EffectRow PowerRow(int volume, string key, string icon) =>
        new(() => icon, () => T(key, volume), () => T(key + "설명", Power(volume)));

    private static EffectRow DefenceRow(Func<bool> isLocked)
    {
        string Effect() => T("PopUI/마법서_1권마법8설명", AncientBook.DefenseDamage + SoulSets.DefenseDamage(Data));
        string Condition() => T("PopUI/마법서_1권마법8제한", AncientBook.DefenseMagicReadings);
        // While locked, the condition stands first and the effect follows faintly on the next
        // line; afterwards the effect stands alone.
        string Text() => isLocked() ? $"{Condition()}\n{Theme.Faint.Tag()}{Effect()}" : Effect();
        return new EffectRow(() => "Stat_Defence", () => T("PopUI/마법서_1권마법8"), Text) { LockedWhen = isLocked };
    }
}
