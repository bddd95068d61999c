using Lunabel.Core.Requests;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;

namespace Lunabel.Server.Modes;

/// <summary>
/// The hub's status checks of the world boss and the corps. Until those modes keep seasons and entries, every player is one who
/// has not joined, and no reward waits.
/// </summary>
internal sealed class ModeStatusFeature : Feature
{
    /// <summary>No season reward waits.</summary>
    private const int NoReward = -1;

    public override void Map(Routes routes)
    {
        routes.Read(ModeEndpoints.WorldBossStatus, call => Refusal(call) ?? Joined("0◇0◇0◇1", "NoData", "NoData", "0", $"{NoReward}"));
        routes.Read(ModeEndpoints.CorpsStatus, call => Refusal(call) ?? Joined("0", "NoData"));
    }

    private static string? Refusal(Call call) => call.Settings<GateSettings>().Refusal(call.Int("Ver"));

    private static string Joined(params string[] parts) => string.Join(ModeEndpoints.Part, parts);
}
