using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.Tests.UI.Artifacts;

/// <summary>The artifact screen opened on a fresh account past the stage that opens it, the fight stopped.</summary>
internal static class ArtifactScreen
{
    public static Driver Open(Action<Data_MG> arrange) => CollectionScreen.Open(Menu.Artifact, 1_201, arrange);

    public static CollectionCard<ArtifactRecord> Card(Driver driver, ArtifactRecord artifact) => CollectionScreen.CardOf(driver, artifact);
}
