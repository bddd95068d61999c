/*
 * Previews the element shot and explains its power and the effects that the two assigned elements
 * add. The picture is built in layers: a glow, the plain shot, then one effect for each element.
 * Everything is bound by functions, so the page follows the growth without being rebuilt. Showing
 * it also counts the main-quest step that asks for a look at the magic.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>What the element shot does with the assigned elements.</summary>
internal sealed class ElementMagicPage : ShowcasePage
{
    private const float ShotScale = 2.2f;

    public ElementMagicPage(ElementGrowth growth)
    {
        // Needs both an awakening count strictly above SecondMagicAbove and an assigned second
        // element. The shot's last layer, the row's text and its lock share this test and so
        // agree. A second element assigned earlier still shows its rune, on a locked row.
        bool HasSecond() => Data.ElementTrans > ElementSource.SecondMagicAbove && growth.Second != Element.None;
        var shot = new Widget(
            new Glow(() => growth.Main.Color),
            new EffectPreview(() => "ElementMagic", ShotScale),
            new EffectPreview(() => $"Element{growth.Main}", ShotScale) { VisibleWhen = () => growth.Main != Element.None },
            new EffectPreview(() => $"Element{growth.Second}2", ShotScale) { VisibleWhen = HasSecond });
        EffectRow[] effects =
        [
            new(() => "Stat_SpellPower", () => T("PopUI/원소_원소마법공격력"), () => T("PopUI/원소_원소마법공격력설명", Grouped(growth.Source.MagicPercent))),
            new(
                () => growth.Main.Rune(),
                () => T("PopUI/원소_원소마법추가효과"),
                () => growth.Main == Element.None ? T("PopUI/원소_특수효과없음") : growth.Main.MagicEffect(asSecond: false)),
            new(
                () => growth.Second.Rune(),
                () => T("PopUI/원소_원소마법추가효과2"),
                () => HasSecond() ? growth.Second.MagicEffect(asSecond: true) : T("PopUI/원소_원소마법추가효과2_없음"))
            { LockedWhen = () => !HasSecond() },
        ];
        foreach (var effect in effects)
            effect.Large = true;
        var explanation = new Label("PopUI/원소_원소마법설명", Theme.Explanation) { Margin = new Insets(4, 0, 4, 8) };
        AddRange(
            new Showcase(shot, () => T("PopUI/원소_원소마법")) { Subtitle = () => growth.Main.Title },
            new Section("PopUI/원소_원소마법", explanation, new Grid(1, effects) { Grow = 1, FillsHeight = true }) { Grow = 1 });
    }

    /// <summary>
    /// Counted on showing, not in the constructor, so building the page is not enough.
    /// </summary>
    protected override void OnShow() => Data.CountMainQuest(ElementTab.MagicQuest);
}
