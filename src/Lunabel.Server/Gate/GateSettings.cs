using Lunabel.Core.Requests;

namespace Lunabel.Server.Gate;

/// <summary>What the operator can close.</summary>
public sealed class GateSettings
{
    /// <summary>Every gate and every upload is answered "Checking", which stops play.</summary>
    public bool Maintenance { get; set; }

    /// <summary>When the maintenance begins and ends, for the Korean edition's notice. They switch nothing.</summary>
    public DateTime? MaintenanceFrom { get; set; }

    public DateTime? MaintenanceTo { get; set; }

    /// <summary>Older clients are offered an update, and may play on.</summary>
    public int RecommendedVersion { get; set; }

    /// <summary>Older clients are answered "Ver_No". The login gate reports it as the server's version.</summary>
    public int MinimumVersion { get; set; }

    /// <summary>The gate types that are answered "No".</summary>
    public HashSet<int> Closed { get; } = [];

    /// <summary>The answer to a client of this version whatever it asks for; null when it may go on.</summary>
    internal string? Refusal(int version) => Maintenance ? StatusWord.Checking : version < MinimumVersion ? StatusWord.Ver_No : null;
}
