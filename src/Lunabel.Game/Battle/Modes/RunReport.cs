using System.Globalization;
using System.Text.Json;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// A mode's result as it is sent, and what it pays once the server books it. The device keeps it from before it is sent until
/// a save that holds its pay has reached the server, so that a game that dies in between is paid at the next start.
/// </summary>
/// <param name="Id">The run's id, which the server books the result under.</param>
/// <param name="Values">The result endpoint's own open fields, as sent, before those of the run's id.</param>
/// <param name="Booked">An answer has booked it: the pay is due, and may be in a save that the server holds.</param>
public sealed record RunReport(string Id, StageType Mode, string[] Values, (NumberKey Key, BigNumber Amount)[] Pay, bool Booked = false)
{
    /// <param name="names">The stream that names it: the game's own, whose seed differs at each start.</param>
    public static RunReport New(RandomStream names, StageType mode, object[] values, (NumberKey Key, BigNumber Amount)[] pay) => new(
        names.Name(), mode, [.. values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")], pay);

    /// <summary>What the save holds once it holds the pay.</summary>
    public string Receipt => Receipts.OfRun(Id);

    /// <summary>The values of the result's request, its own and then those of <see cref="RunIds.Fields"/>.</summary>
    public string[] Request => [.. Values, Id, Booked ? "1" : "0"];

    /// <summary>Free of the commas that part the kept reports.</summary>
    public string Write() => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(
        new Kept(Id, (int)Mode, Values, [.. Pay.Select(good => $"{good.Key.Name} {good.Amount}")], Booked)));

    /// <summary>Null for a text that no report wrote, or that names a value no longer kept.</summary>
    public static RunReport? Read(string text)
    {
        try
        {
            if (JsonSerializer.Deserialize<Kept>(Convert.FromBase64String(text))
                is not { Id: { } id, Values: { } values, Pay: { } pay } kept)
                return null;
            var goods = pay.Select(good => good.Split(' ') is [var name, var amount]
                && Key.Find(name) is NumberKey key && BigNumber.TryParse(amount, out var number)
                ? (key, number)
                : ((NumberKey, BigNumber)?)null).ToArray();
            return goods.Any(good => good is null)
                ? null
                : new RunReport(id, (StageType)kept.Mode, values, [.. goods.Select(good => good!.Value)], kept.Booked);
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }

    /// <param name="Booked">Missing, as false, from a report that an earlier version kept.</param>
    private sealed record Kept(string? Id, int Mode, string[]? Values, string[]? Pay, bool Booked);
}
