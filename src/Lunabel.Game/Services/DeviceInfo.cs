using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Lunabel.Engine.Platform;

namespace Lunabel.Game.Services;

/// <summary>The machine that the game runs on, as logins and support mails describe it.</summary>
/// <param name="identity">Kept apart from the settings, so that an account can be found again when they are lost.</param>
public sealed class DeviceInfo(DeviceSettings identity)
{
    private const int IdDigits = 32;

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The name of the graphics interface in use.</summary>
    public string Graphics { get; init; } = "none";

    public string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string System { get; } = RuntimeInformation.OSDescription;

    public string Platform { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public long MemoryMegabytes { get; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>A guest's account id.</summary>
    public string Id => LastingId("DeviceID");

    /// <summary>The account id of the profile that is kept on this device.</summary>
    public string ProfileId => LastingId("ProfileID");

    // An id is all that it takes to play an account, so it does not come from one of the game's seeded streams.
    private string LastingId(string key)
    {
        if (identity.GetString(key) == "")
            identity.SetString(key, RandomNumberGenerator.GetHexString(IdDigits, lowercase: true));
        identity.Commit();
        return identity.GetString(key);
    }
}
