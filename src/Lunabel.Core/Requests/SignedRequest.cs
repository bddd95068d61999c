using System.Buffers;

namespace Lunabel.Core.Requests;

/// <summary>A request ready to be sent.</summary>
/// <param name="Address">What follows the base address: a slash, the endpoint and, for a GET, its escaped query.</param>
/// <param name="Form">The fields to post, or null for a GET.</param>
public readonly record struct SignedRequest(string Address, IReadOnlyList<KeyValuePair<string, string>>? Form);

/// <summary>A request written for sending, its address in a buffer lent from <see cref="Buffers"/>.</summary>
/// <param name="Address">Rented from <see cref="Buffers"/>: whoever carries the request gives it back there.</param>
/// <param name="Length">The length of the address: the base address, the endpoint and, for a GET, its escaped query.</param>
/// <param name="Form">The fields to post, or null for a GET.</param>
public readonly record struct WrittenRequest(char[] Address, int Length, IReadOnlyList<KeyValuePair<string, string>>? Form)
{
    /// <summary>
    /// The pool of the buffers that requests are written in. Unlike the shared pool, it keeps no buffer for one thread alone,
    /// as an address is written on the game's thread and given back on the transport's, and it drops none when the memory is
    /// collected: a game that asks all the time rents a new buffer only when more are in use at once than ever before.
    /// </summary>
    public static ArrayPool<char> Buffers { get; } = ArrayPool<char>.Create();
}
