using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the weapon screen's element source.</summary>
internal sealed partial class Errands
{
    private const string ElementTab = "PopUI/원소_원소의근원", ElementGrowthPage = "PopUI/원소_원소성장";
    private const string ElementManagementPage = "PopUI/원소_원소관리", ElementMagicPage = "PopUI/원소_원소마법";

    private ElementGrowth Elements => new(Data);

    /// <summary>
    /// Turns the spare copies of the last orb and robe into crystals where they are wanted, activates the source, raises its grade,
    /// held down, as far as the stones go, and awakens it at its last grade until it is fully awakened. The screen is opened only
    /// for one of those.
    /// </summary>
    public void GrowElement() => Visit(Menu.Weapon, when: HasSourceWork, errand: () =>
    {
        // The tab opens on the page that it was left on.
        Tap(ElementTab);
        if (CraftsCrystals())
        {
            Tap(ElementManagementPage);
            Tap("PopUI/원소_제작");
        }

        Tap(ElementGrowthPage);
        if (CanActivate)
            Tap("PopUI/원소_활성화");
        while (CanGrowSource)
            driver.Hold(driver.Button("PopUI/장비_강화"), HoldFrames);
        if (CanAwakenSource)
            Tap("PopUI/장비_각성");
    });

    /// <summary>Gives the source its elements, as many as it has slots for, once they are not those already given.</summary>
    public void AssignElements(Element main, Element second) => Visit(Menu.Weapon, when: NeedsAssigning(main, second), errand: () =>
    {
        Tap(ElementTab);
        Tap(ElementManagementPage);
        Tap(main.ToString());
        if (Elements.Slots > 1)
            Tap(second.ToString());
        Tap("Assign");
    });

    /// <summary>The element magic page, which opens once the source has awakened far enough.</summary>
    public void LookAtElementMagic() => Visit(Menu.Weapon, when: Data.ElementTrans > ElementSource.MagicAbove, errand: () =>
    {
        Tap(ElementTab);
        Tap(ElementMagicPage);
    });

    /// <summary>
    /// A copy makes one crystal, while the stages soon drop crystals by the thousand, and the copies transcend the worn orb and
    /// robe; so they are made crystals only where that pays the next activation or awakening, or once the gear needs no copies.
    /// </summary>
    private bool CraftsCrystals()
    {
        if (Elements.CraftableCrystals < 1)
            return false;
        if (Data.OrbData[^1].Trans >= EquipmentRecord.MaxTrans && Data.RobeData[^1].Trans >= EquipmentRecord.MaxTrans)
            return true;

        double wanted = Elements.Source.IsUnlocked ? Elements.Source.AwakeningCrystals : ElementGrowth.ActivationCost[1].Amount.ToDouble();
        return Data.ElementCrystal < wanted && Data.ElementCrystal + Elements.CraftableCrystals >= wanted;
    }

    private bool HasSourceWork => Elements.IsOpen && (CraftsCrystals() || CanActivate || CanGrowSource || CanAwakenSource);

    private bool CanActivate => !Elements.Source.IsUnlocked && ElementGrowth.ActivationCost.CanPay(Data);

    private bool CanGrowSource => Elements.IsGrowing && Elements.Source.GradeCost.CanPay(Data);

    private bool CanAwakenSource => Elements is { IsAwakeningDue: true, IsFullyAwakened: false } growth
        && growth.Main != Element.None
        && growth.Source.AwakeningCost.CanPay(Data);

    private bool NeedsAssigning(Element main, Element second) =>
        Elements.Source.IsUnlocked && (Elements.Main != main || (Elements.Slots > 1 && Elements.Second != second));
}
