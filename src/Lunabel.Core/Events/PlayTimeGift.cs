using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <param name="Number">Its place in the track, from 1.</param>
/// <param name="Seconds">The play that it asks for.</param>
public sealed record PlayTimeGift(GiftTrack Track, int Number, int Seconds, Reward Reward)
{
    public bool IsReached(Data_MG data) => data[Track.Played] >= Seconds;

    public bool IsNext(Data_MG data) => data[Track.Claimed] == Number - 1;

    public bool IsClaimed(Data_MG data) => data[Track.Claimed] >= Number;

    /// <summary>False, and nothing is granted, unless it is reached and next.</summary>
    public bool Claim(Data_MG data)
    {
        if (!IsReached(data) || !IsNext(data))
            return false;

        data.Plus(Track.Claimed, 1);
        Reward.Grant(data);
        if (Track.IsDaily)
            SeasonMissions.DailyPlayTimeGifts.Advance(data);
        return true;
    }
}
