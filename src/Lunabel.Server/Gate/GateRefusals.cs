using Lunabel.Server.Frame;

namespace Lunabel.Server.Gate;

/// <summary>The gate's word on a call, which every answer that a closed gate stops gives before its own.</summary>
internal static class GateRefusals
{
    /// <summary>The answer to the calling client's version whatever it asks for; null when it may go on.</summary>
    public static string? GateRefusal(this Call call) => call.Settings<GateSettings>().Refusal(call.Int("Ver"));
}
