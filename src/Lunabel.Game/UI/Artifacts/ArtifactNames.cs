using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>How an artifact of any tier, or a special one, is pictured, named and described.</summary>
internal static class ArtifactNames
{
    public const string Special = "Sp";

    /// <summary>The special ones glow in the last and brightest colour.</summary>
    public static ItemLook<ArtifactRecord> Look { get; } =
        new(Art, Name, artifact => Theme.Rarities[Tier(artifact) ?? ArtifactDataClass.Tiers])
        {
            Count = Level,
        };

    /// <summary>"B" to "SSS", or "Sp" for a special artifact.</summary>
    public static string Letters(ArtifactRecord artifact) => artifact is ArtifactDataClass graded ? graded.Id.ToString()[..^1] : Special;

    public static string Art(ArtifactRecord artifact) => $"Artifact_{Letters(artifact)}{artifact.Num}";

    public static string NameKey(ArtifactRecord artifact) =>
        artifact is ArtifactDataClass ? $"PopUI/아티팩트_{Letters(artifact)}급{artifact.Num}" : $"PopUI/아티팩트_스페셜{artifact.Num}";

    public static string Name(ArtifactRecord artifact) => T(NameKey(artifact));

    /// <summary>What owning it does, with its strength.</summary>
    public static string Effect(ArtifactRecord artifact) => T($"{NameKey(artifact)}_효과", artifact.Option);

    /// <summary>The power and health that owning it gives, in percent.</summary>
    public static double Hold(ArtifactRecord artifact) => artifact is ArtifactDataClass graded
        ? ArtifactBonuses.Hold(graded.Tier, graded.Grade, graded.Trans)
        : ArtifactBonuses.SpecialHold(artifact.Grade);

    /// <summary>How far it has been raised, as its card's corner says: empty until owned.</summary>
    public static string Level(ArtifactRecord artifact) => artifact switch
    {
        { IsOwned: false } => "",
        ArtifactDataClass { Trans: ArtifactDataClass.MaxTrans } => "+ULTIMATE",
        { Trans: > 0 } => $"MAX+{artifact.Trans}",
        _ when artifact.Grade == artifact.MaxGrade => "+MAX",
        _ => $"+{artifact.Grade}",
    };

    /// <summary>The gold words after its name, the same as its level.</summary>
    public static string Suffix(ArtifactRecord artifact) => artifact.IsOwned || artifact.Grade == artifact.MaxGrade
        ? $" [FFDC79]{(artifact.IsOwned ? Level(artifact) : "+MAX")}"
        : "";

    /// <summary>A line as the player will have it once the artifact is owned, in grey.</summary>
    public static string Greyed(string text) => "[797979]" + text.Replace("[FFDC79]", "").Replace("[FFFFFF]", "");

    private static int? Tier(ArtifactRecord artifact) => (artifact as ArtifactDataClass)?.Tier - 1;
}
