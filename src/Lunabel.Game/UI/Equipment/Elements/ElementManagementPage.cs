/*
 * Joins two jobs: assigning elements to the source, and turning spare gear into crystals. The
 * picker reports an assignment to Celebrate, while the two craft buttons lead to ComposeAll and
 * ElementCrystalCraft. Until the source is unlocked, a ring and a locked notice take the picker's
 * place.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>Assigns the elements, and turns spare orbs and robes into element crystals.</summary>
internal sealed class ElementManagementPage : ShowcasePage
{
    /// <summary>Composing from here leaves smaller heaps alone.</summary>
    private const int FewestCopiesComposed = 6;
    /// <summary>
    /// Sets the second celebration behind the first instead of on top of it.
    /// </summary>
    private const float SecondElementDelay = 0.3f;
    /// <summary>
    /// Together these give the button row its width: 190 + 16 + 170 = 376. A change to one carries
    /// over to the row.
    /// </summary>
    private const float ComposeAllWidth = 190, CraftWidth = 170, ButtonGap = 16;

    private readonly ElementGrowth _growth;
    private readonly ElementShowcase _showcase;

    public ElementManagementPage(ElementGrowth growth)
    {
        (_growth, _showcase) = (growth, new ElementShowcase(growth));
        // The picker and the notice test the same flag in opposite senses, so exactly one of them
        // is visible.
        var assignment = new Section(
            "PopUI/원소_원소부여",
            new ElementPicker
            {
                Grow = 1,
                Assigned = Celebrate,
                AskedWhen = () => Data.MainQuestAsks(ElementTab.MainElementQuest, ElementTab.SecondElementQuest),
                VisibleWhen = () => growth.Source.IsUnlocked,
            },
            new Column(new ElementRing(growth), new Label("PopUI/원소_원소부여잠김", Theme.Line.In(Theme.Quiet).Centered))
            {
                Grow = 1,
                Justify = Align.Center,
                VisibleWhen = () => !growth.Source.IsUnlocked,
            });
        assignment.Grow = 1;
        // The amount is worked out anew by the function, so it follows the spare gear; the craft
        // button's gate closes when it is 0.
        var crystals = new AmountTag(() => Currency.ElementCrystal.Icon, () => $"+{Grouped(growth.CraftableCrystals)}");
        var craft = new StepPanel(
            "PopUI/원소_원소결정체제작",
            "PopUI/원소_원소결정체제작설명",
            new ButtonRow(
                new ActionButton("PopUI/장비_장비일괄합성", ComposeAll) { Look = Theme.PlainButton, Width = ComposeAllWidth },
                new CostButton("PopUI/원소_제작", () => null, ElementCrystalCraft)
                {
                    Width = CraftWidth,
                    Extra = crystals,
                    Gate = new Gate(() => growth.CraftableCrystals > 0, "PopUI/원소_장비없음"),
                })
            {
                // The panel stands whatever it is given at a button's width unless told; this takes both buttons' widths.
                Gap = ButtonGap,
                Width = ComposeAllWidth + ButtonGap + CraftWidth,
            });
        AddRange(_showcase, Beside(assignment, craft));
    }

    private static void ComposeAll()
    {
        GearSet[] sets = [GearSet.Orbs(Data), GearSet.Robes(Data)];
        // Sum goes through both sets. Any would stop at the first one that composed something and
        // leave the robes untouched whenever orbs had been composed.
        bool composed = sets.Sum(set => set.ComposeAll(keepForTrans: false, FewestCopiesComposed).Count) > 0;
        Toast(T(composed ? "PopUI/전체합성_모든장비완료" : "PopUI/전체합성_장비없음"));
        if (composed)
            Play(UiSound.WeaponCompose);
    }

    private void Celebrate()
    {
        _showcase.Celebrate();
        // The repeat depends on the number of slots, not on which element was just assigned.
        if (_growth.Slots > 1)
            After(SecondElementDelay, _showcase.Celebrate);
    }

    private void ElementCrystalCraft()
    {
        // Sound and toast follow only if crystals were really made.
        if (!_growth.CraftCrystals())
            return;

        Play(UiSound.WeaponCompose);
        Toast(T("PopUI/원소_결정체제작완료"));
    }
}
