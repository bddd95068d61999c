using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>The artifacts of one tab, one of them selected for the panel beside them.</summary>
internal sealed class ArtifactList(IReadOnlyList<ArtifactRecord> artifacts)
    : CollectionPage<ArtifactRecord>(artifacts, Columns, CardHeight, (artifact, page) => new ArtifactCard(artifact, page), selects: true)
{
    private const int Columns = 4;
    private const float CardHeight = 150;

    private sealed class ArtifactCard : CollectionCard<ArtifactRecord>
    {
        // The tab opens on its first artifact, often one not found, whose panel has no enhance button to ring: while the step
        // asks, the ones that can be enhanced for it are ringed until one is chosen.
        public ArtifactCard(ArtifactRecord artifact, CollectionPage<ArtifactRecord> page) : base(artifact, ArtifactNames.Look, page) =>
            Slot.Add(new HintGlow(() => page.Selected != artifact && ArtifactDetail.ServesEnhanceQuest(artifact)));
    }
}
