using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the ether weapon, which opens once the element source is fully awakened.</summary>
internal sealed partial class Errands
{
    private const string EtherTab = "PopUI/에테르_메뉴에테르웨폰", EtherEvolutionPage = "PopUI/에테르_진화", EtherLevelPage = "PopUI/에테르_레벨업";
    private const string EtherAbilityPage = "PopUI/에테르_어빌리티";

    /// <summary>The figure shakes a moment before the weapon evolves.</summary>
    private const double EvolutionSeconds = 2;

    private EtherGrowth Ether => new(Data);

    /// <summary>
    /// Unlocks the ether weapon, raises its levels, held down, as far as their price goes, the last of each block by its own
    /// button, and evolves it to the next grade whenever a grade's levels are complete.
    /// </summary>
    public void GrowEther() => Visit(Menu.Weapon, when: Ether.CanEvolve || CanLevelEther(), errand: () =>
    {
        Tap(EtherTab);
        for (int press = 0; press < MostPresses && (Ether.CanEvolve || CanLevelEther()); press++)
        {
            if (Ether.CanEvolve)
            {
                // The page's tab and the level button share a caption; the tab comes first.
                Tap(EtherEvolutionPage);
                Tap("Evolve");
                driver.Wait(EvolutionSeconds);
                continue;
            }

            Tap(driver.Buttons(EtherLevelPage)[0]);
            driver.Hold(driver.Button(Ether.IsStoneStep ? "GradeUp" : "LevelUp"), HoldFrames);
        }
    });

    /// <summary>Enhances all the weapon's abilities at once, from its fifteenth grade on, while the crystals and pieces last.</summary>
    public void EnhanceEther() => Visit(Menu.Weapon, when: CanEnhanceEther(), errand: () =>
    {
        Tap(EtherTab);
        Tap(EtherAbilityPage);
        for (int press = 0; press < MostPresses && CanEnhanceEther(); press++)
            Tap("EnhanceAbilities");
    });

    private bool CanEnhanceEther() => Ether.EnhanceCost is { } cost && Spares(cost);

    private bool CanLevelEther() => Ether.CanLevel && Spares(Ether.LevelCost);
}
