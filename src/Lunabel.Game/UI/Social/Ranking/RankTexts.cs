using Lunabel.Core.Social;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>How places, stages and tiers read on the ranking screen.</summary>
internal static class RankTexts
{
    public const string Unranked = "PopUI/랭킹_순위밖";

    /// <summary>"-1" reads as outside the ranking; 0, a place not read yet, reads as 0.</summary>
    public static string Place(int place) => place == -1 ? T(Unranked) : T("PopUI/랭킹_등", Grouped(place));

    /// <summary>A stage that the server has not shown yet reads as unknown.</summary>
    public static string Stage(int stage) => stage >= 1 ? StageNames.Short(stage) : T("PopUI/랭킹_미표시");

    public static string Cut(int stage) => stage != 0 ? StageNames.Short(stage) : T("PopUI/랭킹_미확인");

    public static string Places(RankTier tier) => Figures.Places(tier.FirstPlace, tier.LastPlace);
}
