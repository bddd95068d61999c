namespace Lunabel.Core.Requests;

/// <summary>The collection event's screen: the shared total, sending items, claiming a tier and the lucky draw.</summary>
public static class CollectEndpoints
{
    public const string Ok = "Ok";

    /// <summary>A send of no items.</summary>
    public const string CollectLess = "CollectLess";

    /// <summary>The tier asked for is not reached, or the draw failed.</summary>
    public const string Less = "Less";

    /// <summary>Every tier is claimed, or every winning draw made.</summary>
    public const string Max = "Max";

    /// <summary>No draw ticket is left.</summary>
    public const string LottoLess = "LottoLess";

    /// <summary>Answers the shared total.</summary>
    public static readonly Endpoint Refresh =
        new("Event.php?Type=4&UID&Ver", new SigningKey("Collect4", "cR4fWq8eLs2Tn6y"), signs: "UID Ver");

    public static readonly Endpoint Send = new(
        "Event.php?Type=2&UID&Nickname&Ver&HoldCollect", new SigningKey("Collect2", "cS7hKd3mVb9Pz1x"), signs: "UID Ver HoldCollect");

    /// <summary>Sends the number of tiers claimed so far.</summary>
    public static readonly Endpoint Reward = new(
        "Event.php?Type=3&UID&Nickname&Ver&RewardNum", new SigningKey("Collect3", "cW2jNr6tYg4Qa8u"), signs: "UID Ver RewardNum");

    /// <summary>Answers "Ok1" to "Ok3" for a prize, which comes by mail.</summary>
    public static readonly Endpoint Draw =
        new("Event.php?Type=5&UID&Nickname&Ver", new SigningKey("Collect5", "cL9bXe5hUf3Mk7o"), signs: "UID Ver");
}
