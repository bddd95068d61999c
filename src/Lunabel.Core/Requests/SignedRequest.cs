namespace Lunabel.Core.Requests;

/// <summary>A request ready to be sent.</summary>
/// <param name="Address">What follows the base address: a slash, the endpoint and, for a GET, its escaped query.</param>
/// <param name="Form">The fields to post, or null for a GET.</param>
public readonly record struct SignedRequest(string Address, IReadOnlyList<KeyValuePair<string, string>>? Form);

/// <summary>A request written for sending, its address in a buffer lent from the shared pool.</summary>
/// <param name="Address">Rented from <see cref="System.Buffers.ArrayPool{T}.Shared"/>: whoever carries the request gives it back.</param>
/// <param name="Length">The length of the address: the base address, the endpoint and, for a GET, its escaped query.</param>
/// <param name="Form">The fields to post, or null for a GET.</param>
public readonly record struct WrittenRequest(char[] Address, int Length, IReadOnlyList<KeyValuePair<string, string>>? Form);
