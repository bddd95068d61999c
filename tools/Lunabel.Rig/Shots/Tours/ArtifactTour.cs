/*
 * Lists the pictures of the artifacts screen, one for each tab or state worth showing. Page opens
 * the menu and, when given a tab, clicks the caption that TabOf finds for it. The arranging
 * methods write artifact counts and grades straight into the account data.
 */
using Lunabel.Core.Records;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class ArtifactTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        Page("first") with { UpTo = Profile.Fresh, Arrange = FirstFinds },
        Page("b") with { From = Profile.Mid },
        Page("sss", "SSS") with { From = Profile.Mid },
        Page("special", Special) with { From = Profile.Mid },
        Page("transcend", "S") with { From = Profile.Mid, UpTo = Profile.Mid, Arrange = ReadyToTranscend },
        Page("ultimate", "SS") with { From = Profile.Late, Arrange = Ultimate },
    ];

    private const string Special = "";

    /// <summary>The caption of a tier's tab; the special tab has no letters.</summary>
    private static string TabOf(string letters) => letters == Special ? T("PopUI/아티팩트_스페셜") : T("PopUI/아티팩트_탭등급", letters);

    private static void FirstFinds(Data_MG data)
    {
        // A floor rather than a fixed stage: 1,500 stays 1,500, while 1 becomes 1,201.
        data.MaxStage = Math.Max(data.MaxStage, 1_201);
        (data.Artifact(ArtifactId.B1).Ea, data.Artifact(ArtifactId.B2).Ea, data.Artifact(ArtifactId.B5).Ea) = (3, 1, 2);
        data.DimensionPiece = 12;
    }

    private static void ReadyToTranscend(Data_MG data)
    {
        // The right side is evaluated before anything is assigned, so MaxGrade is read while Trans
        // still has its old value.
        var artifact = data.Artifact(ArtifactId.S1);
        (artifact.Ea, artifact.Grade, artifact.Trans) = (1, artifact.MaxGrade, 2);
    }

    private static void Ultimate(Data_MG data)
    {
        var artifact = data.Artifact(ArtifactId.SS1);
        (artifact.Ea, artifact.Grade, artifact.Trans) = (1, artifact.MaxGrade, ArtifactDataClass.MaxTrans);
    }

    /// <summary>
    /// A null tab means no click, leaving the tab the screen opens with.
    /// </summary>
    private static Shot Page(string name, string? tab = null) => new($"artifacts-{name}", driver =>
    {
        driver.OpenMenu(Menu.Artifact);
        if (tab is not null)
            driver.Click(TabOf(tab));
    });
}
