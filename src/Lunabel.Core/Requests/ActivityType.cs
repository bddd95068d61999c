namespace Lunabel.Core.Requests;

/// <summary>
/// The families of the activity log (<see cref="LogEndpoints.Activity"/>), sent as the entry's first type. The server keeps them by
/// number, so a number never changes. Each family numbers its own second type.
/// </summary>
public enum ActivityType
{
    AccessoryWin = 2,
    AbilityReroll = 3,
    Quest = 4,
    SummonMilestone = 5,
    Compose = 6,
    AwayReward = 7,
    AbilityGift = 8,
    Summon = 9,
    Element = 13,
    RubyRefund = 14,
    Ether = 18,
    ArtifactWin = 19,
    Compensation = 20,
    DeepStages = 21,
    GemCompose = 22,
    Balance = 23,
    PlayTimeGift = 24,
    Book = 28,
    Amulet = 29,
    Soul = 30,
}
