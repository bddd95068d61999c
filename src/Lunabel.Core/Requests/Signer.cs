using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Lunabel.Core.Requests;

/// <summary>Signs with the constants in force. A game and its server must be given the same overrides.</summary>
/// <param name="overrides">The configured value of the <see cref="SigningKey"/> with a given name, or null.</param>
public sealed class Signer(Func<string, string?> overrides)
{
    public static Signer FromEnvironment { get; } = new(EnvironmentOverride);

    public string this[SigningKey key] => overrides(key.Name) ?? key.Default;

    /// <summary>Reads a variable such as LUNABEL_SIGNING__SAVE, so that one environment sets both sides.</summary>
    public static string? EnvironmentOverride(string name) =>
        Environment.GetEnvironmentVariable($"LUNABEL_SIGNING__{name.ToUpperInvariant()}");

    [SuppressMessage("Security", "CA5351", Justification = "The server checks this digest; the key, not the digest, keeps a request honest.")]
    public static string md5(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public string Sign(SigningKey key, params IEnumerable<string> values) => md5(this[key] + string.Concat(values));
}
