using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>One tier's artifacts, or the special ones, beside the one selected.</summary>
internal sealed class ArtifactTab : ShowcasePage
{
    public ArtifactTab(IReadOnlyList<ArtifactRecord> artifacts)
    {
        List = new ArtifactList(artifacts) { Grow = 1 };
        AddRange(new ArtifactDetail(() => List.Selected), Beside(List));
    }

    public ArtifactList List { get; }
}
