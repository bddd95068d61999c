using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>A screen of collection cards, opened on a fresh account past the stage that opens it, the fight stopped.</summary>
internal static class CollectionScreen
{
    public static Driver Open(Menu menu, int opensAt, Action<Data_MG> arrange) =>
        Driver.InMain(Profile.Fresh, data =>
        {
            data.MaxStage = opensAt;
            arrange(data);
        }).StopTheFight().OpenMenu(menu);

    public static CollectionCard<T> CardOf<T>(Driver driver, T item)
        where T : class, IOwnable =>
        driver.Shown<CollectionCard<T>>().Single(card => card.Item == item);
}
