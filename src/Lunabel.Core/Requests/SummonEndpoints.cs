using Lunabel.Core.Summons;

namespace Lunabel.Core.Requests;

/// <summary>The published chances, and the approval of a summon. The game itself rolls the results.</summary>
public static class SummonEndpoints
{
    public const string Approved = "Ok";
    public const string RubyLess = "RubyLess";

    /// <summary>Answers the text of <see cref="SummonRates"/>.</summary>
    public static readonly Endpoint Rates = new("Summon.php?Type=0&UID", GateEndpoints.MenuKey, signs: "UID") { SignsEscaped = true };

    /// <summary>The answers of a server that has found a fault in one of its tables.</summary>
    public static IReadOnlyList<string> RateErrors { get; } = ["ChanceError", "BonusChanceError", "MagicChanceError"];

    public static IReadOnlyDictionary<SummonKind, Endpoint> Approvals { get; } = SummonKind.All.ToDictionary(kind => kind, Approval);

    private static Endpoint Approval(SummonKind kind) =>
        new($"Summon.php?Type={kind.Number}&Count&UID&Key&TicketMode", LogEndpoints.LogKey, signs: "UID Type Count")
        {
            SignsEscaped = true,
        };
}
