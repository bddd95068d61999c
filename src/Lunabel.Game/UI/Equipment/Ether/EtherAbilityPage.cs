/*
 * Lists the weapon's abilities and sells the enhancement that raises them. A row is made for every
 * grade up to MaxGrade at the start, and its visibility follows the ability's level. The button
 * runs EtherAbilitylUp, which flashes only when Enhance succeeds. Explanation tells which grades
 * the next enhancement passes over, or why there is none.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Equipment.Ether;

/// <summary>Every ability that the weapon has, and the enhancement that raises them all.</summary>
internal sealed class EtherAbilityPage : ShowcasePage
{
    private readonly EtherGrowth _ether;
    private readonly Showcase _showcase;

    public EtherAbilityPage(EtherTab tab, EtherGrowth ether)
    {
        _ether = ether;
        _showcase = new Showcase(tab.Figure(() => ether.Stage), () => T("PopUI/에테르_에테르어빌리티"))
        {
            Subtitle = () => T("PopUI/에테르_어빌리티단계", ether.Enhancement),
        };
        var lines = new Column(Grades.Select(Line)) { Anchor = Anchor.TopEdge, Gap = 6, Margin = new Insets(0, 0, 10, 0) };
        var enhance = new CostButton("PopUI/장비_강화", () => ether.EnhanceCost, EtherAbilitylUp)
        {
            Name = "EnhanceAbilities",
            HintWhen = () => tab.AsksAbility,
            LitWhen = () => ether.EnhanceCost is not null,
        };
        var step = new StepPanel(() => T("PopUI/에테르_어빌리티강화"), Explanation, enhance) { Purse = Currency.DimensionPiece };
        AddRange(_showcase, Beside(new Panel(Theme.Well, new ScrollView(lines)) { Grow = 1, Padding = 10 }, step));
    }

    private static IEnumerable<int> Grades => Enumerable.Range(1, EtherWeapon.MaxGrade);

    private EffectRow Line(int grade)
    {
        int Level() => _ether.Weapon.AbilityLevel(grade);
        var line = EtherAbilityLine.Create(() => grade, Level);
        // An ability at level 0 stays hidden and appears once its level rises, without a rebuild.
        line.VisibleWhen = () => Level() > 0;
        return line;
    }

    private string Explanation()
    {
        // No cost means no enhancement can be bought: either all are done, or it is not possible
        // at present.
        if (_ether.EnhanceCost is null)
            return T(_ether.IsFullyEnhanced ? "PopUI/에테르_어빌리티강화만렙" : "PopUI/에테르_어빌리티강화불가능");

        int next = _ether.Enhancement + 1;
        // Lists the grades that count fewer upgrades than the next total. With 2 enhancements done
        // next is 3, so a grade that counts only 2 of them is named.
        var passedOver = Grades.Where(grade => EtherAbilities.CountedUpgrades(grade, next) < next);
        return T("PopUI/에테르_어빌리티강화설명", Language.Current.Notation.Listed(passedOver));
    }

    private void EtherAbilitylUp()
    {
        if (_ether.Enhance())
            _showcase.Flash.Grand(UiSound.EtherLevelUp);
    }
}
