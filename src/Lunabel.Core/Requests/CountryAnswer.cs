/*
 * Holds the country code of a JSON answer, null when absent.
 */
using System.Text.Json.Serialization;

namespace Lunabel.Core.Requests;

public sealed record CountryAnswer([property: JsonPropertyName("countryCode")] string? CountryCode);
