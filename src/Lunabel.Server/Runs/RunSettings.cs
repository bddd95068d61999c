namespace Lunabel.Server.Runs;

/// <summary>How many ids of an account's settled mode runs the server keeps.</summary>
public sealed class RunSettings
{
    /// <summary>
    /// The ids of the latest settled runs that each account keeps, so that a result sent again is answered as it was; a run
    /// whose pay no stored save has held yet is always kept. A game sends again only the few results waiting on its device.
    /// </summary>
    public int Keys { get; set; } = 200;
}
