/*
 * Answers whether a client may go on, from the operator's live gate settings and the version it
 * sends. The gate endpoints share Verdict, which login extends with the minimum version; the
 * title's version check has its own ladder of answers. All are mapped as reads.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Gate;

internal sealed class GateFeature : Feature
{
    public override void Map(Routes routes)
    {
        foreach (var gate in GateEndpoints.All)
            routes.Read(gate, gate == GateEndpoints.Login ? LoginVerdict : Verdict);

        routes.Read(TitleEndpoints.Version, call => VersionVerdict(call.Settings<GateSettings>(), call.Int("Ver")));
    }

    /// <summary>
    /// The first match wins, so maintenance hides version answers, and the minimum is tested before
    /// the recommended version. With 10 and 12 set, version 9 gets No, 11 gets ReNo and 12 gets OK.
    /// </summary>
    private static string VersionVerdict(GateSettings settings, int version) => settings switch
    {
        { Maintenance: true, MaintenanceFrom: { } from, MaintenanceTo: { } to } =>
            FormattableString.Invariant($"{StatusWord.Checking}◇{from:M★d★HH★mm}★{to:HH★mm}"),
        { Maintenance: true } => StatusWord.Checking,
        _ when version < settings.MinimumVersion => $"{StatusWord.No}◇{GameVersion.NameOf(settings.MinimumVersion)}",
        _ when version < settings.RecommendedVersion => $"{TitleEndpoints.ReNo}◇{GameVersion.NameOf(settings.RecommendedVersion)}",
        _ => StatusWord.OK,
    };

    private static string Verdict(Call call) =>
        call.GateRefusal() ?? (call.Settings<GateSettings>().Closed.Contains(call.Int("Type")) ? StatusWord.No : StatusWord.Pass);

    private static string LoginVerdict(Call call)
    {
        string verdict = Verdict(call);
        return verdict == StatusWord.Pass ? WireText.Join('★', verdict, call.Settings<GateSettings>().MinimumVersion) : verdict;
    }
}
