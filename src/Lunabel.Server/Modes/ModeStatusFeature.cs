using Lunabel.Core.Requests;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;

namespace Lunabel.Server.Modes;

/// <summary>The hub's status check of the corps. Until it keeps seasons and entries, every player is one who has not joined.</summary>
internal sealed class ModeStatusFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Read(ModeEndpoints.CorpsStatus, call => Refusal(call) ?? Joined("0", "NoData"));
    }

    private static string? Refusal(Call call) => call.Settings<GateSettings>().Refusal(call.Int("Ver"));

    private static string Joined(params string[] parts) => string.Join(ModeEndpoints.Part, parts);
}
