using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Gate;

/// <summary>The gate's word on a call, which every answer that a closed gate stops gives before its own.</summary>
internal static class GateRefusals
{
    /// <summary>The answer to the calling client's version whatever it asks for; null when it may go on.</summary>
    public static string? GateRefusal(this Call call) => call.Settings<GateSettings>().Refusal(call.Int("Ver"));

    /// <summary>
    /// Answers for an unbanned player of a version the gate lets in, with the season or week that <paramref name="period"/> reads;
    /// the gate's word first, and "No" to any other account.
    /// </summary>
    public static string ForGatedPlayer<TPeriod>(
        this Call call, Func<Call, TPeriod> period, Func<Call, Account, TPeriod, string> handler) =>
        call.GateRefusal() ?? (call.Account() is { Banned: false } account ? handler(call, account, period(call)) : StatusWord.No);
}
