/*
 * Takes the element source through its three steps: activation, grades and awakening. Steps builds
 * a panel for each and the growth's state decides which is visible, so no code switches between
 * them. Each button's handler asks the growth to act and celebrates only when it returns true;
 * activation and awakening are also written to the activity log. The showcase, bonuses and effects
 * beside them read the growth and the player's data through functions.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>Activates the source, raises its grade and, at the last grade, awakens it.</summary>
internal sealed class ElementGrowthPage : ShowcasePage
{
    private readonly ElementGrowth _growth;
    private readonly ElementShowcase _showcase;

    public ElementGrowthPage(ElementGrowth growth, Action goToCraft)
    {
        _growth = growth;
        // The label and the button below the showcase vanish at different points: the button once
        // ElementTrans passes SecondElementAbove, the label once it passes SecondMagicAbove.
        _showcase = new ElementShowcase(
            growth,
            ProgressBar.Count(() => Data.ElementGrade, () => ElementGrowth.MaxGrade),
            new Label(NextUnlocks, Theme.FinePrint.Centered)
            {
                VisibleWhen = () => Data.ElementTrans <= ElementSource.SecondMagicAbove,
            },
            new ActionButton("PopUI/원소_결정체제작하러가기", goToCraft)
            {
                Compact = true,
                Look = Theme.PlainButton,
                VisibleWhen = () => Data.ElementTrans <= ElementSource.SecondElementAbove,
            });
        var bonuses = new Section("PopUI/원소_메인효과2", new BonusTable(() => growth.Bonus, () => growth.NextBonus));
        AddRange(_showcase, Beside([bonuses, Effects(), .. Steps()]));
    }

    /// <summary>
    /// Picks the next thing that awakening unlocks. The arms run from the lowest threshold up and
    /// the first match wins, so their order matters. Each threshold is inclusive, because the
    /// unlock comes only above it: at exactly MagicAbove the magic is still announced as to come.
    /// The last arm serves from there until the label is hidden.
    /// </summary>
    private static string NextUnlocks() => T("PopUI/원소_오브파츠안내") + "\n" + Theme.Sky.Tag() + T(Data.ElementTrans switch
    {
        <= ElementSource.SecondElementAbove => "PopUI/원소_부가원소날개",
        <= ElementSource.MagicAbove => "PopUI/원소_원소마법안내",
        _ => "PopUI/원소_원소마법확장안내",
    });

    /// <summary>
    /// With no element assigned the row shows the noneKey text, and percent is not called. The
    /// element is a function, so rune, title and effect change together on a new assignment.
    /// </summary>
    private static EffectRow SlotRow(string titleKey, Func<Element> element, Func<double> percent, SKColor color, string noneKey) => new(
        () => element().Rune(),
        () => Captioned(T(titleKey), element().Color.Tag() + element().Title),
        () => element() == Element.None ? T(noneKey) : element().Effect(percent(), color))
    { Slot = { Side = 52 } };

    private Panel Effects()
    {
        static string Drops() => T("PopUI/원소_원소의근원버닝설명", StageDrops.ElementStoneFactor, StageDrops.ElementCrystalFactor);
        var burning = new BonusBanner("Status_Burning", () => T("PopUI/원소_원소의근원버닝"), Drops) { Height = 54 };
        // The burning banner leaves once the source is fully awakened.
        burning.VisibleWhen = () => !_growth.IsFullyAwakened;
        var rows = new Column(
            SlotRow("PopUI/원소_메인원소효과", () => _growth.Main, () => Data.ElementOption_Element, Theme.Gold, "PopUI/원소_특수효과없음"),
            SlotRow("PopUI/원소_부가원소효과", () => _growth.Second, () => Data.ElementOption_Element2, Theme.Gain, "PopUI/원소_부가특수효과없음"),
            burning);
        (rows.Grow, rows.Gap, rows.Justify) = (1, 6, Align.Center);
        return new Panel(Theme.Well, new Row(new ElementRing(_growth), rows) { Gap = 14 }) { Grow = 1, Padding = new Insets(14, 8) };
    }

    /// <summary>
    /// Visibility alone orders the steps: activation until the source is unlocked, strengthening
    /// while it is growing, awakening when that is due. The awakening panel keeps its button at the
    /// end, reading "MAX", without a cost and unlit.
    /// </summary>
    private IEnumerable<StepPanel> Steps() =>
    [
        new("PopUI/원소_원소활성화", "PopUI/원소_원소활성화설명", new CostButton("PopUI/원소_활성화", () => ElementGrowth.ActivationCost, Activate)
        {
            HintWhen = () => Data.MainQuestAsks(ElementTab.SourceQuest),
        })
        {
            VisibleWhen = () => !_growth.Source.IsUnlocked,
        },
        new("PopUI/원소_원소강화", "PopUI/원소_원소강화설명2", new CostButton("PopUI/장비_강화", () => _growth.Source.GradeCost, GradeUp)
        {
            RepeatEvery = LevelPage.RepeatSteps,
            Released = Data.StatusSetting,
            HintWhen = AsksAnAwakening,
        })
        { VisibleWhen = () => _growth.IsGrowing },
        new("PopUI/원소_원소각성", "PopUI/원소_원소각성설명", new CostButton(
            () => _growth.IsFullyAwakened ? "MAX" : T("PopUI/장비_각성"),
            () => _growth.IsFullyAwakened ? null : _growth.Source.AwakeningCost,
            Awaken)
        { LitWhen = () => !_growth.IsFullyAwakened, HintWhen = AsksAnAwakening })
        { VisibleWhen = () => _growth.IsAwakeningDue },
    ];

    // An awakening step asks for the levels up to +100 first, then for the awakening itself.
    private static bool AsksAnAwakening() => Data.MainQuestAsks(SystemSteps.SourceAwakening);

    private void Activate()
    {
        if (!_growth.Activate())
            return;

        _showcase.Celebrate();
        // Logged only after a successful activation; the early return above keeps failed presses
        // out.
        ActivityType.Element.Write(EquipmentLogs.Unlock, 0);
    }

    private void GradeUp()
    {
        // Grades give a lighter cheer than the other two steps, and no log entry.
        if (_growth.GradeUp())
            _showcase.Cheer(UiSound.WeaponUpgrade);
    }

    private void Awaken()
    {
        if (_growth.Awaken())
        {
            _showcase.Celebrate();
            // Written after Awaken has succeeded, so the amount is ElementTrans as it stands after
            // the call.
            ActivityType.Element.Write(EquipmentLogs.Evolution, (int)Data.ElementTrans);
        }
        else if (_growth.Source.AwakeningCost.Admits())
        {
            // Reached when the awakening failed although its cost admits it, so the price was not
            // the obstacle. The toast names what was: no main element, or else the limit. A cost
            // that does not admit it gets no toast here.
            Toast(T(_growth.Main == Element.None ? "PopUI/원소_각성원소없음" : "PopUI/원소_각성한계"));
        }
    }
}
