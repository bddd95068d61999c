using Lunabel.Core.Social;

namespace Lunabel.Game.UI.Social.Ranking;

/// <summary>Claims the day's gift in the first-placed player's name; pressed again the same day it says so and pays nothing.</summary>
internal sealed class RankerGiftButton : Widget
{
    public RankerGiftButton(RankingBoard board)
    {
        Name = "RankerGift";
        Add(new ActionButton("PopUI/랭킹_랭커의선물", () => RankerReward_Click(board))
        {
            HintWhen = () => RankerGift.Waits(Data),
        });
    }

    private static void RankerReward_Click(RankingBoard board)
    {
        if (RankerGift.Claim(Data) is not { } gift)
        {
            Toast(T("PopUI/랭킹_랭커의선물획득완료"));
            return;
        }

        Play(UiSound.RewardGet);
        Toast(Data.MyRanking == 1 ? T(gift.FirstPlaceKey, gift.Amount) : T(gift.TextStem, board.FirstName, gift.Amount), ToastSeconds.Long);
        Data.DataSave(SaveType.Grant);
    }
}
