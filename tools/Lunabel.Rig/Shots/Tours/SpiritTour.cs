/*
 * Pictures the spirit screen from the time before the bond up to a shop with nothing left to buy.
 * Page builds a menu shot with a default Arrange, and shots that need a certain state put their
 * own action in its place. Those actions all go through Reached, which writes the stage, level and
 * name, and WithLooks, WithTraits and AllBought then add their own fields.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class SpiritTour : ITour
{
    private const string Transcendence = "PopUI/성장_초월", Traits = "PopUI/정령_특성", Looks = "PopUI/정령_외형", Shop = "PopUI/상점_상점";

    /// <summary>
    /// An Arrange given here replaces the one from Page instead of running after it, so it has to
    /// see to the stage and the spirit itself.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page("bond") with { Arrange = data => Reached(data, level: 0) },
        Page("bond-refused", "Bond") with { Arrange = data => Reached(data, level: 0) },
        Page("growth"),
        Page("growth-burning") with { Arrange = data => Reached(data, level: 99) },
        Page("growth-help", "Help"),
        Page("tabs-refused", Transcendence) with { Arrange = data => Reached(data, level: 0) },
        Page("transcendence", Transcendence),
        Page("transcendence-asked", Transcendence, "TranscendSpirit"),
        Page("transcendence-last", Transcendence) with { Arrange = data => Reached(data, level: 800, trans: SpiritSteps.MaxTrans) },
        Page("traits", Traits) with { Arrange = data => WithTraits(data, points: 12) },
        Page("traits-spent", Traits) with { Arrange = data => WithTraits(data, points: 0) },
        Page("traits-reset-asked", Traits, "ResetTraits") with { Arrange = data => WithTraits(data, points: 0) },
        Page("traits-help", Traits, "Help"),
        Page("looks", Looks) with { Arrange = data => WithLooks(data, worn: 8) },
        Page("looks-trophies", Looks, "PopUI/정령_컨텐츠외형") with { Arrange = data => WithLooks(data, worn: 19) },
        Page("looks-special", Looks, "PopUI/정령_스페셜외형") with { Arrange = data => WithLooks(data, worn: 19) },
        Page("shop", Shop) with { Arrange = data => WithLooks(data, worn: 0) },
        Page("shop-all-bought", Shop) with { Arrange = AllBought },
    ];

    /// <summary>A few looks of each list owned, one worn; the rubies for one ruby look but not another.</summary>
    private static void WithLooks(Data_MG data, int worn)
    {
        Reached(data, level: 120, trans: 30);
        (data.SpiritCosData[2], data.SpiritCosData[6], data.SpiritCosData[7]) = (1, 1, 1);
        (data.BossSpiritCos[1], data.BossSpiritCos[8], data.BossSpiritCos[12]) = (1, 1, 1);
        (data.SpiritSelectCos, data.Ruby) = (worn, 25_000);
    }

    private static void AllBought(Data_MG data)
    {
        Reached(data, level: 120, trans: 30);
        // Runs from 1 to 12 inclusive and leaves entry 0 alone. Entries 1, 2 and 6 are owned
        // without a purchase mark being set for them below.
        for (int entry = 1; entry <= 12; entry++)
            data.SpiritCosData[entry] = 1;
        (data.Shop_SpiritCos3, data.Shop_SpiritCos4, data.Shop_SpiritCos5, data.Shop_SpiritCos7, data.Shop_SpiritCos8) = (1, 1, 1, 1, 1);
        (data.Shop_SpiritCos9, data.Shop_SpiritCos10, data.Shop_SpiritCos11, data.Shop_SpiritCos12) = (1, 1, 1, 1);
    }

    /// <summary>A fresh account is given the stage that opens the screen and a spirit, if it has none of its own.</summary>
    private static void Reached(Data_MG data, int level, int trans = -1)
    {
        // Only raises the stage; an account that is further on keeps its own.
        data.MaxStage = Math.Max(data.MaxStage, FirstStage.Spirit);
        data.SpiritGrade = level;
        // Level 0 clears the name along with the grade, which puts even an account with a spirit
        // back before the bond.
        data.SpiritName = level >= 1 ? "Lumi" : "";
        // The default of -1 leaves the account's value alone, while 0 is a real value and is
        // written.
        if (trans >= 0)
            data.SpiritTrans = trans;
    }

    private static void WithTraits(Data_MG data, int points)
    {
        // Comes first to give the account a spirit at level 120. The rubies set below have a floor
        // of 50: 20 becomes 50, and 900 stays 900.
        Reached(data, level: 120, trans: 30);
        (data.SpiritPoint, data.Ruby) = (points, Math.Max(data.Ruby, 50));
        (data.SpiritAbility[1], data.SpiritAbility[2], data.SpiritAbility[5], data.SpiritAbility[6]) = (41, 3, 5, 370);
    }

    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"spirit-{name}", Menu.SpiritSelect, clicks) with
    {
        Arrange = data =>
        {
            // A profile's own spirit is kept: grade 35 stays as it is, while grade 0 becomes level
            // 1 with a name.
            if (data.SpiritGrade < 1)
                Reached(data, level: 1);
        },
    };
}
