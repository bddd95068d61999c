using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>The artifacts of one tab, one of them selected for the panel beside them.</summary>
internal sealed class ArtifactList(IReadOnlyList<ArtifactRecord> artifacts)
    : CollectionPage<ArtifactRecord>(artifacts, Columns, CardHeight, (artifact, page) => new ArtifactCard(artifact, page), selects: true)
{
    private const int Columns = 4;
    private const float CardHeight = 150;

    private sealed class ArtifactCard(ArtifactRecord artifact, CollectionPage<ArtifactRecord> page)
        : CollectionCard<ArtifactRecord>(artifact, ArtifactNames.Look, page);
}
