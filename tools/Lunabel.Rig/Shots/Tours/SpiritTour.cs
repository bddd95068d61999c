using Lunabel.Core.Battle;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class SpiritTour : ITour
{
    private const string Transcendence = "PopUI/성장_초월", Traits = "PopUI/정령_특성";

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
    ];

    /// <summary>A fresh account is given the stage that opens the screen and a spirit, if it has none of its own.</summary>
    private static void Reached(Data_MG data, int level, int trans = -1)
    {
        data.MaxStage = Math.Max(data.MaxStage, FirstStage.Spirit);
        data.SpiritGrade = level;
        data.SpiritName = level >= 1 ? "Lumi" : "";
        if (trans >= 0)
            data.SpiritTrans = trans;
    }

    private static void WithTraits(Data_MG data, int points)
    {
        Reached(data, level: 120, trans: 30);
        (data.SpiritPoint, data.Ruby) = (points, Math.Max(data.Ruby, 50));
        (data.SpiritAbility[1], data.SpiritAbility[2], data.SpiritAbility[5], data.SpiritAbility[6]) = (41, 3, 5, 370);
    }

    private static Shot Page(string name, params string[] clicks) => new($"spirit-{name}", driver =>
    {
        driver.OpenMenu(Menu.SpiritSelect);
        foreach (string button in clicks)
            driver.Click(button);
    })
    {
        Arrange = data =>
        {
            if (data.SpiritGrade < 1)
                Reached(data, level: 1);
        },
    };
}
