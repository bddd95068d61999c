using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

/// <summary>
/// Every value of the player's account and of the running game, one group to a file. Read a field directly; change it with
/// <see cref="Plus"/> or <c>Change</c> where it has a key. An int used as a flag holds 0 or 1.
/// </summary>
public sealed partial class Data_MG
{
    /// <summary>The store of the game that is running on this thread. Core never reads it: its rules are handed their store.</summary>
    [field: ThreadStatic]
    [AllowNull]
    public static Data_MG ins { get => field!; set; }

    /// <summary>The client's version, and the server's as its login gate reports it.</summary>
    public int Version, SvVersion;

    /// <summary>0 for the game's own server, 1 for the global build behind the publisher's service.</summary>
    public int ServerTpye;
    public int ServerVersion;

    public bool IsKoreanEdition => ServerTpye == 0;

    /// <summary>The base address of every request.</summary>
    public string Kest = "";

    /// <summary>Tells this run from another one on the same account.</summary>
    public int LoginToken;

    public int EventSelectOpen = 1, EventSummonOpen = 1;

    /// <summary>The stream that every rule draws from.</summary>
    public IRandomSource Random { get; set; } = new SeededRandom(0);

    /// <param name="host">The server's address, ending in a slash.</param>
    public void SetServerAddress(string host) => Kest = string.Create(CultureInfo.InvariantCulture, $"{host}Quellan/v{ServerVersion}");

    public void DrawLoginToken() => LoginToken = Random.Range(100_000, 1_000_000);

    /// <summary>The short text of an amount, in the units of the display language.</summary>
    /// <param name="numbers">The point of a value shown with an exponent; invariant for logs and requests.</param>
    public string NumberToStringKR(BigNumber input, bool isInsertSpace = true, IFormatProvider? numbers = null) =>
        NumberDisplay.Format(input, Lang == "Korean", isInsertSpace, numbers);
}
