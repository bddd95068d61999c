using Lunabel.Core.Costumes;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Growth;
using Lunabel.Engine.Widgets;
using Lunabel.Game;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Spirit;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the spirit and to the looks that rubies buy.</summary>
internal sealed partial class Errands
{
    /// <summary>Names the spirit, which brings it to her side.</summary>
    public void BondSpirit(string name) => Visit(Menu.SpiritSelect, when: SpiritSteps.BondCost.CanPay(Data), errand: () =>
    {
        driver.Type(driver.Find<TextField>(), name).Wait(GlanceSeconds);
        Tap("Bond");
    });

    /// <summary>Raises the spirit's level, a few levels a press, as far as the spirit stones go.</summary>
    public void GrowSpirit() => Visit(Menu.SpiritSelect, when: SpiritUI.CanGrow(), errand: () =>
    {
        Tap(GrowthTab);
        for (int press = 0; press < MostPresses && SpiritUI.CanGrow(); press++)
            Tap("Grow");
    });

    /// <summary>Three presses, the last of which transcends the spirit, while the stones are there.</summary>
    /// <param name="keptBack">Transcend stones that are not to be spent on it.</param>
    public void TranscendSpirit(double keptBack = 0) => Visit(Menu.SpiritSelect, when: CanTranscendSpirit(keptBack), errand: () =>
    {
        Tap(TranscendTab);
        for (int press = 0; press < TranscendPresses; press++)
            Tap("TranscendSpirit");
    });

    /// <summary>Puts every spirit point into the traits, each as far as it goes, in the order of the page.</summary>
    public void SpendSpiritPoints() => Visit(Menu.SpiritSelect, when: Data.SpiritGrade >= 1 && Data.SpiritPoint > 0, errand: () =>
    {
        Tap("PopUI/정령_특성");
        foreach (var trait in SpiritTrait.All)
        {
            if (Data.SpiritPoint > 0 && driver.Buttons(Invariant($"TraitMax{trait.Number}")).Count > 0)
                Tap(Invariant($"TraitMax{trait.Number}"));
        }
    });

    /// <summary>The first look of the spirit's shop that sells for rubies and is not owned yet.</summary>
    public void BuySpiritLook() => Visit(Menu.SpiritSelect, when: NextSpiritLook() is { } look && Data.Ruby >= look.Rubies, errand: () =>
    {
        Tap("PopUI/상점_상점");
        Tap("PopUI/상점_구매", CardTitled(Ambient.T(NextSpiritLook()!.TitleKey)));
    });

    /// <summary>A costume that the shop sells for rubies alone, from its costume tab.</summary>
    public void BuyCostume(Costume costume) =>
        Visit(Menu.Shop, when: CostumeSale.All.Single(sale => sale.Costume == costume).RubyPrice.CanPay(Data), errand: () =>
        {
            Tap(CostumesTab);
            string art = CostumeNames.Art(new CostumeEntry(Data, costume));
            Tap("PopUI/상점_구매", driver.Shown<OfferCard>().Single(card => card.Offer.Art == art));
        });

    private const string CostumeLevelUp = "PopUI/코스튬_레벨업";

    /// <summary>The costume screen's lists, by the list that a costume is in.</summary>
    private static readonly string[] CostumeLists = ["PopUI/코스튬_일반코스튬", "PopUI/코스튬_컨텐츠코스튬", "PopUI/코스튬_스페셜코스튬"];

    /// <summary>
    /// Raises the abilities of the costumes that she holds, the cheapest level first, with the ability points beyond those that the
    /// rerolls of her worn preset may take in one round: the points otherwise pile up once every preset is at its top grade. The
    /// costume whose ability lets the shop sell one dungeon key more a day for each level comes before the others while she holds
    /// it, and they wait for its dearer levels: the keys set the pace of the transcend stones that the late systems wait for.
    /// </summary>
    public void LevelCostumes() => Visit(Menu.Cos, when: CostumeToLevel() is not null, errand: () =>
    {
        for (int costume = 0; costume < Costume.All.Count && CostumeToLevel() is { } next; costume++)
        {
            Tap(CostumeLists[next.Costume.List - 1]);
            Tap(Invariant($"Choose{next.Costume.WornNumber}"));
            for (int press = 0; press < MostPresses && CostumeToLevel() == next; press++)
                Tap(CostumeLevelUp);
        }
    });

    /// <summary>The ability points that her rerolls may spend in one round, at the top grade with all but one line locked.</summary>
    private static int PointsForRerolls =>
        RerollPrice.Of(AbilityRanges.MaxGrade, AbilityPresets.KindsAndValues, AbilityPresets.Lines - 1).Points * MostRerolls;

    private CostumeEffect? CostumeToLevel()
    {
        var open = Costume.All.Select(CostumeEffects.Of).OfType<CostumeEffect>()
            .Where(effect => effect.Costume.IsOwned(Data) && effect.Costume.Level(Data) < effect.Cap)
            .ToList();
        var keys = open.Where(effect => effect.Costume == KeyCostume).ToList();
        return (keys.Count > 0 ? keys : open)
            .Where(effect => Data.AbilityPoint - PointsForRerolls >= effect.Price && Spares(Wardrobe.PriceOf(effect)))
            .MinBy(effect => effect.Price);
    }

    /// <summary>The boss costume whose ability adds to the dungeon keys that the shop sells a day, by its place in its list.</summary>
    private const int DungeonKeyBoss = 12;

    private static Costume KeyCostume => Costume.At(BossCostumes, DungeonKeyBoss)!;

    private SpiritLookOffer? NextSpiritLook() =>
        SpiritLookShop.All.FirstOrDefault(offer => offer.Rubies is not null && !offer.Look.IsOwned(Data));

    private bool CanTranscendSpirit(double keptBack) =>
        Data.SpiritGrade >= 1 && Data.SpiritTrans < SpiritSteps.MaxTrans && Spares(GrowthPrices.SpiritTranscendenceCost(Data))
        && Data.TransStone - keptBack >= Data.SpiritTrans_UpCost1;
}
