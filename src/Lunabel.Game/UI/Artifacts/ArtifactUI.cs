using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>The artifact screen: a tab for each tier and one for the special artifacts. Each tab keeps its own selection.</summary>
public sealed class ArtifactUI : Screen
{
    private readonly TabView _tabs;

    public ArtifactUI()
    {
        _tabs = new TabView(
        [
            .. Data.ArtifactData.Select(tier => TabOf(() => T("PopUI/아티팩트_탭등급", ArtifactNames.Letters(tier[0])), tier)),
            TabOf(() => T("PopUI/아티팩트_스페셜"), Data.SpArtifactData),
        ])
        {
            Name = "ArtifactTabs",
        };
        Add(new Frame("PopUI/아티팩트_아티팩트") { Icon = "Menu_Artifact", FullSize = true, Body = _tabs });
    }

    /// <summary>The tab shown, 0 for the lowest tier and 5 for the special artifacts.</summary>
    public int TabIndex => _tabs.Index;

    public ArtifactRecord Selected => ((ArtifactTab)_tabs.Page!).List.Selected;

    protected override void OnHide() => Data.StatusSetting();

    private static Tab TabOf(Func<string> caption, IReadOnlyList<ArtifactRecord> artifacts) =>
        new(caption, () => new ArtifactTab(artifacts))
        {
            Balances = [Currency.DimensionPiece, Currency.EternalPiece],
        };
}
