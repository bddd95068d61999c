/*
 * Fills a grid six cards wide with one card for each entry of ChatIcon.All, over a line with a
 * tip. Whether an icon is held or chosen is read live from the save, so the lock, text colour and
 * frame follow a change without new cards.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Titles;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>A card for each chat icon.</summary>
internal sealed class ChatIconsPage : Column
{
    public ChatIconsPage()
    {
        // One instance goes to all the cards, since rows can only be levelled between cards that
        // share it.
        var levels = new LevelledRows();
        AddRange(
            new Grid(6, ChatIcon.All.Select(icon => Card(icon, levels))) { Grow = 1, FillsHeight = true },
            new Label("PopUI/업적_아이콘팁", Theme.Caption.Centered));
    }

    private static ItemCard Card(ChatIcon icon, LevelledRows levels)
    {
        // Worked out once per card: the colour of the title with the same name, or else Ice for a
        // seasonal icon and Blush for the others.
        var color = ColorOf(icon);
        var slot = new ItemSlot(() => icon.Bought is null ? "Menu_Chat" : icon.Art)
        {
            GlowColor = () => color,
            LockedWhen = () => !icon.IsHeld(Data),
        };
        var effect = new Label(() => Effect(icon), Theme.Paragraph.Sized(Theme.SmallestText).Centered)
        {
            Height = 58,
            BindColor = () => icon.IsHeld(Data) ? color : Theme.Quiet,
        };
        // For an icon not held, the gate carries that icon's own help text.
        var wear = TitleChoice.ButtonFor(Key.ChattingIcon_Select, icon.Number, new Gate(() => icon.IsHeld(Data), icon.HelpKey));
        return new ItemCard(slot, () => T(icon.NameKey), levels, effect, wear)
        {
            Name = $"ChatIcon{icon.Number}",
            ChosenWhen = () => Data.ChattingIcon_Select == icon.Number,
        };
    }

    // A costume package brings an icon and a title of the same name and colour.
    private static SKColor ColorOf(ChatIcon icon) =>
        TitleCatalogue.All.FirstOrDefault(title => title.Name == icon.Name)?.AchiveColor ?? (icon.IsSeasonal ? Theme.Ice : Theme.Blush);

    /// <summary>
    /// The order of the arms matters: an icon with no Bought reads "-" even if it is seasonal.
    /// </summary>
    private static string Effect(ChatIcon icon) => icon switch
    {
        { Bought: null } => "-",
        { IsSeasonal: true } => $"{T($"{icon.NameKey}설명")}\n{T("PopUI/골드정령석_총획득량증가", GainRates.PremiumPassBoost)}",
        _ => T("PopUI/코스어빌_특수아획증가", GainRates.PackageDeepItemRate),
    };
}
