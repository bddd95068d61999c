using Lunabel.Core.Requests;
using Lunabel.Core.Social;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>One of the two stage ladders as the ranking screen shows it: its requests, the player's best and place there.</summary>
internal sealed record RankedLadder(RankingEndpoints Endpoints, bool IsDeep)
{
    public static RankedLadder Normal { get; } = new(RankingEndpoints.Normal, IsDeep: false);

    public static RankedLadder Deep { get; } = new(RankingEndpoints.Hell, IsDeep: true);

    public int Best => IsDeep ? Data.HellMaxStage : Data.MaxStage;

    public int OwnPlace => IsDeep ? Data.HellMyRanking : Data.MyRanking;

    /// <summary>Only the normal ladder sends looks and cut lines.</summary>
    public bool HasLooks => !IsDeep;

    public string BenefitKey => IsDeep ? "PopUI/랭킹_심층혜택" : "PopUI/랭킹_혜택";

    public string Benefit(RankTier? tier) => tier is null ? "-" : T(BenefitKey, WireText.Of(tier.ItemRate));
}
