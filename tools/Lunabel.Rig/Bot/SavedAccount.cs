using System.Globalization;
using Lunabel.Core.Save;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>
/// An account kept on disk as the server held it, with the moment of its calendar, so that a later run can go on from there rather
/// than from the sign-up. The file is the moment on its first line and the save's texts on the second.
/// </summary>
internal static class SavedAccount
{
    public static void Keep(Driver driver, string path)
    {
        string moment = driver.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
        File.WriteAllLines(path, [moment, string.Join(SaveText.SectionSeparator, SaveText.Write(driver.Data))]);
    }

    /// <summary>A new device and server, with the account of the file on the server and its moment on the clock.</summary>
    public static Driver Resume(string path, DriverOptions options)
    {
        string[] lines = File.ReadAllLines(path);
        var moment = DateTimeOffset.Parse(lines[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var save = SaveText.Check(lines[1].Split(SaveText.SectionSeparator));
        return Driver.InMain(save, moment, options);
    }
}
