using Lunabel.Core.Battle;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the gems, cut from the deep stages' gemstones.</summary>
internal sealed partial class Errands
{
    /// <summary>The gem screen's tab of each colour, and the level of it that she wears.</summary>
    private static readonly (GemColor Color, string Tab, Func<Data_MG, int> Worn)[] GemTabs =
    [
        (GemColor.Purple, "PopUI/보석_파멸", data => data.Chr_SelectPurpleGemIndex),
        (GemColor.Red, "PopUI/보석_수호", data => data.Chr_SelectRedGemIndex),
        (GemColor.Yellow, "PopUI/보석_증폭", data => data.Chr_SelectYellowGemIndex),
    ];

    private const string GemCraftTab = "PopUI/보석_세공";

    /// <summary>
    /// Cuts every gem that the gemstones pay for, the colours in turn, then on each colour's tab composes them all upwards and
    /// wears the highest level owned: a worn gem multiplies her power, health or amplification several times over, and each level
    /// about three times the one below.
    /// </summary>
    public void CutGems() =>
        Visit(Menu.Gem, when: Data.MaxStage >= FirstStage.Gems && (CanCutGem() || GemTabs.Any(WantsGemWork)), errand: () =>
        {
            // The craft tab and its button share a caption; the tab comes first.
            Tap(driver.Buttons(GemCraftTab)[0]);
            for (int press = 0; press < MostPresses && CanCutGem(); press++)
                Tap("Craft");
            foreach (var tab in GemTabs.Where(WantsGemWork))
            {
                Tap(tab.Tab);
                ComposeGems(tab.Color);
                if (HighestGem(tab.Color) is { } highest && tab.Worn(Data) != highest.Num)
                    Tap("PopUI/장비_장착", GemCardOf(highest));
            }
        });

    /// <summary>
    /// Composing all stops below the highest level held, so the highest is composed on its own card whenever its spares make one
    /// of the next level, and the levels below are composed all again up to the new one.
    /// </summary>
    private void ComposeGems(GemColor color)
    {
        for (int press = 0; press < MostPresses; press++)
        {
            if (Data.Gems(color).Any(gem => gem.CanCompose && gem != HighestGem(color)))
                Tap("ComposeAll");
            if (HighestGem(color) is not { CanCompose: true } highest)
                return;
            Tap("Compose", GemCardOf(highest));
        }
    }

    private CollectionCard<GemDataClass> GemCardOf(GemDataClass gem) =>
        driver.Shown<CollectionCard<GemDataClass>>().First(card => card.Item == gem);

    private bool CanCutGem() => GemCraft.PriceOf(1).CanPay(Data);

    private bool WantsGemWork((GemColor Color, string Tab, Func<Data_MG, int> Worn) tab) =>
        Data.Gems(tab.Color).Any(gem => gem.CanCompose) || (HighestGem(tab.Color) is { } highest && tab.Worn(Data) != highest.Num);

    private GemDataClass? HighestGem(GemColor color) => Data.Gems(color).LastOrDefault(gem => gem.IsOwned);
}
