/*
 * Plays the artifact screen through its buttons and reads the results from the account and the
 * shown texts. Each test arranges copies, grades and pieces before the screen opens, since what is
 * selected, lit or offered at the start depends on them. Clicks then go tab first, card next and
 * action last, as the action works on the selected artifact.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Artifacts;
using static Lunabel.Game.Ambient;
using static Lunabel.Game.Tests.UI.Artifacts.ArtifactScreen;

namespace Lunabel.Game.Tests.UI.Artifacts;

public sealed class ArtifactScreenTests
{
    private const string Enhance = "Enhance", Transcend = "Transcend";

    [Fact]
    public void EnhancingSpendsACopyAndThePiecesAndStopsAtTheCap()
    {
        // One step below the cap with three copies: enhancing takes one copy and 18 of the 20
        // pieces, leaving 2, and the button goes at grade 11.
        using var d = Open(data =>
        {
            (data.Artifact(ArtifactId.SS3).Ea, data.Artifact(ArtifactId.SS3).Grade, data.DimensionPiece) = (3, 10, 20);
            // A single copy is not enough to enhance, which the refusal below relies on.
            data.Artifact(ArtifactId.SS1).Ea = 1;
        });
        var lamp = d.Data.Artifact(ArtifactId.SS3);

        d.Click(T("PopUI/아티팩트_탭등급", "SS")).Click("Select", Card(d, lamp)).Click(Enhance);
        Assert.Equal((11, 2, 2.0), (lamp.Grade, lamp.Ea, d.Data.DimensionPiece));
        Assert.DoesNotContain(d.Shown<Lunabel.Engine.Widgets.Button>(), button => button.Name == Enhance);
        Assert.Contains("+MAX", d.Texts());

        // The copy is asked for before the pieces.
        d.Click("Select", Card(d, d.Data.Artifact(ArtifactId.SS1))).Click(Enhance).AssertToast("PopUI/아티팩트_아티팩트부족");
        Assert.Equal(0, d.Data.Artifact(ArtifactId.SS1).Grade);
    }

    [Fact]
    public void TranscendingAFullyEnhancedArtifactPaysBothPiecesAndAsksForTheEternalOnesFirst()
    {
        // One piece short of each kind, as the price is 10 and 10. With both lacking, the toast
        // shows which is asked for first.
        using var d = Open(data =>
            (data.Artifact(ArtifactId.B1).Ea, data.Artifact(ArtifactId.B1).Grade, data.EternalPiece, data.DimensionPiece) = (1, 5, 9, 9));
        var quill = d.Data.Artifact(ArtifactId.B1);

        // No card is selected beforehand, because the screen opens on this artifact.
        d.Click(Transcend).AssertToast("PopUI/영원_영원부족");
        (d.Data.EternalPiece, d.Data.DimensionPiece) = (10, 10);
        d.Click(Transcend);

        Assert.Equal((1, 0, 0.0), (quill.Trans, d.Data.EternalPiece, d.Data.DimensionPiece));
        // The price read now is for the next step: 20, after the 10 just paid.
        Assert.Equal(20, quill.TransPrice[0].Amount);
        Assert.Contains("MAX+1", d.Texts());
    }

    [Fact]
    public void EnhancingAnyLowestTierArtifactMeetsItsMainQuestStep()
    {
        // Two copies and five pieces make B6 ready to enhance, while B1, on which the tab opens,
        // is not found.
        using var d = Open(data => (data.MainQuest_Index, data.Artifact(ArtifactId.B6).Ea, data.DimensionPiece) = (82, 2, 5));
        Assert.True(MenuTable.Of(Menu.Artifact).IsPointedOut && MenuGroup.Collection.IsPointedOut);
        Assert.False(d.Data.MainQuest_Check());
        // The tab opens on an artifact not found: the one that can be enhanced is ringed until it is chosen.
        Assert.Single(d.Shown<HintGlow>(Card(d, d.Data.Artifact(ArtifactId.B6))));
        Assert.Empty(d.Shown<HintGlow>(Card(d, d.Data.Artifact(ArtifactId.B1))));
        d.Click("Select", Card(d, d.Data.Artifact(ArtifactId.B6)));
        Assert.Empty(d.Shown<HintGlow>(Card(d, d.Data.Artifact(ArtifactId.B6))));
        d.Click(Enhance);
        Assert.True(d.Data.MainQuest_Check());
    }

    [Fact]
    public void EachTabKeepsItsSelectionAndTheScreenReopensOnTheSpecialTab()
    {
        using var d = Open(data => data.SpArtifactData[2].Ea = 1);
        d.Click("Select", Card(d, d.Data.Artifact(ArtifactId.B5)));
        // Leaving the tab and coming back must not reset the choice to the first card.
        d.Click(T("PopUI/아티팩트_탭등급", "A")).Click(T("PopUI/아티팩트_탭등급", "B"));
        Assert.Equal(ArtifactId.B5, ((ArtifactDataClass)d.Find<ArtifactUI>().Selected).Id);

        d.Click(T("PopUI/아티팩트_스페셜")).Click("Select", Card(d, d.Data.SpArtifactData[2])).Back();
        d.OpenMenu(Menu.Artifact);
        var screen = d.Find<ArtifactUI>();
        // Num counts from 1, so the artifact at index 2 has number 3.
        Assert.Equal((5, 3), (screen.TabIndex, screen.Selected.Num));
        Assert.Contains("+20%", d.Texts());
    }
}
