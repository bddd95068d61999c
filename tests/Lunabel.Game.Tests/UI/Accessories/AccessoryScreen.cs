using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Accessories;

namespace Lunabel.Game.Tests.UI.Accessories;

/// <summary>The accessory screen opened on a fresh account past the stage that opens it, the fight stopped.</summary>
internal static class AccessoryScreen
{
    public const string Rings = "PopUI/장비_반지", Necklaces = "PopUI/장비_목걸이";

    /// <summary>Opened on the earrings, then the tabs or buttons named are clicked.</summary>
    public static Driver Open(Action<Data_MG> arrange, params string[] clicks)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            data.MaxStage = 101;
            arrange(data);
        }).StopTheFight();
        return driver.OpenMenu(Menu.Acc).ClickAll(clicks);
    }

    /// <summary>Opened on the tab of the accessories of a kind.</summary>
    public static Driver Open(Action<Data_MG> arrange, AccessoryType kind) =>
        kind == AccessoryType.Earring ? Open(arrange) : Open(arrange, kind == AccessoryType.Ring ? Rings : Necklaces);

    public static AccessoryCard Card(Driver driver, AccessoryDataClass item) =>
        driver.Shown<AccessoryCard>().Single(card => card.Item == item);
}
