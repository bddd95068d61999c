namespace Lunabel.Core.Requests;

/// <summary>A request ready to be sent.</summary>
/// <param name="Address">What follows the base address: a slash, the endpoint and, for a GET, its escaped query.</param>
/// <param name="Form">The fields to post, or null for a GET.</param>
public readonly record struct SignedRequest(string Address, IReadOnlyList<KeyValuePair<string, string>>? Form);
