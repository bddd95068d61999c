namespace Lunabel.Core.Requests;

/// <summary>
/// The families of the activity log (<see cref="LogEndpoints.Activity"/>), sent as the entry's first type. The server keeps them by
/// number, so a number never changes. Each family numbers its own second type.
/// </summary>
public enum ActivityType
{
    Dungeon = 1,
    AccessoryWin = 2,

    /// <summary>The dimension's entries, runs and skips share the family of the accessories that it gives.</summary>
    Dimension = AccessoryWin,
    AbilityReroll = 3,
    Quest = 4,
    SummonMilestone = 5,
    Compose = 6,
    AwayReward = 7,
    AbilityGift = 8,
    Summon = 9,
    DayDungeon = 10,
    Line = 11,
    SeasonPass = 12,
    Element = 13,
    RubyRefund = 14,
    GrowthPass = 17,
    Ether = 18,
    ArtifactWin = 19,

    /// <summary>The explore's entries, runs and skips share the family of the artifacts that it gives.</summary>
    Explore = ArtifactWin,
    Compensation = 20,
    DeepStages = 21,
    GemCompose = 22,
    Balance = 23,
    PlayTimeGift = 24,
    MonthlyPass = 25,
    /// <summary>Goods granted from outside the battle: a mail's, an advert's.</summary>
    Granted = 26,
    AdvertGift = 27,
    Book = 28,
    Amulet = 29,
    Soul = 30,
}
