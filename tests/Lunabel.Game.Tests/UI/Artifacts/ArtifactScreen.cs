using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.Tests.UI.Artifacts;

/// <summary>The artifact screen opened on a fresh account past the stage that opens it, the fight stopped.</summary>
internal static class ArtifactScreen
{
    public static Driver Open(Action<Data_MG> arrange) =>
        Driver.InMain(Profile.Fresh, data =>
        {
            data.MaxStage = 1_201;
            arrange(data);
        }).StopTheFight().OpenMenu(Menu.Artifact);

    public static CollectionCard<ArtifactRecord> Card(Driver driver, ArtifactRecord artifact) =>
        driver.Shown<CollectionCard<ArtifactRecord>>().Single(card => card.Item == artifact);
}
