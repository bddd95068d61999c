using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Lunabel.Core.Requests;

/// <summary>Signs with the constants in force. A game and its server must be given the same overrides.</summary>
/// <param name="overrides">The configured value of the <see cref="SigningKey"/> with a given name, or null.</param>
public sealed class Signer(Func<string, string?> overrides)
{
    /// <summary>The length of a signature: an MD5 digest in lower-case hexadecimal.</summary>
    public const int DigestLength = 32;

    private const int StackedBytes = 512;

    // Read once for each key: the settings do not change while a game or a server runs.
    private readonly ConcurrentDictionary<SigningKey, string> _constants = new();

    public static Signer FromEnvironment { get; } = new(EnvironmentOverride);

    public string this[SigningKey key] =>
        _constants.GetOrAdd(key, static (key, overrides) => overrides(key.Name) ?? key.Default, overrides);

    /// <summary>Reads a variable such as LUNABEL_SIGNING__SAVE, so that one environment sets both sides.</summary>
    public static string? EnvironmentOverride(string name) =>
        Environment.GetEnvironmentVariable($"LUNABEL_SIGNING__{name.ToUpperInvariant()}");

    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "The server checks this digest; the key, not the digest, keeps a request honest.")]
    public static string md5(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Writes the digest of <paramref name="text"/> as <see cref="md5"/> spells it, without a string.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "As md5.")]
    public static void Digest(ReadOnlySpan<char> text, Span<char> digest)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        byte[]? rented = most > StackedBytes ? ArrayPool<byte>.Shared.Rent(most) : null;
        var bytes = rented is null ? stackalloc byte[StackedBytes] : rented.AsSpan();
        var hash = (stackalloc byte[MD5.HashSizeInBytes]);
        MD5.HashData(bytes[..Encoding.UTF8.GetBytes(text, bytes)], hash);
        Convert.TryToHexStringLower(hash, digest, out _);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    public string Sign(SigningKey key, params IEnumerable<string> values) => md5(this[key] + string.Concat(values));
}
