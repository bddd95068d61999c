using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Game.UI.Main;

namespace Lunabel.Rig.Shots;

/// <summary>Takes each shot in a game of its own, so that no shot depends on another.</summary>
public static class ShotRunner
{
    private const double SettleSeconds = 0.4;

    /// <summary>Longer than the slowest fade between two stages.</summary>
    private const double FadeSeconds = 5;

    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(ITour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
            .SelectMany(type => ((ITour)Activator.CreateInstance(type)!).Shots),
    ];

    private const double FadeStepSeconds = 0.1;

    /// <summary>
    /// Lets what moves come to rest, and waits out a fade between two stages, which would veil the picture. A veil that stays,
    /// as behind a stop of play, which halts the fight, is part of the picture.
    /// </summary>
    private static void Settle(Driver driver)
    {
        driver.Wait(SettleSeconds);
        if (driver.Loop.Scene is not MainScene { Battle.Layers.Screen_Black: var veil })
            return;

        for (double waited = 0; veil.Alpha > 0 && waited < FadeSeconds; waited += FadeStepSeconds)
            driver.Wait(FadeStepSeconds);
    }

    private static IEnumerable<string> Problems(Driver driver) =>
        driver.Host.TakeProblems().Select(entry => entry.Exception?.ToString() ?? entry.Message);

    /// <summary>The name of a shot's pictures on one account, which end in their language.</summary>
    public static string StemOf(Shot shot, ShotAccount account) => $"{shot.Name}.{account.Name}".ToLowerInvariant();

    /// <param name="sizes">Where set, takes the sizes of the picture's labels, to be compared across languages.</param>
    /// <returns>The faults found, each with the name of its picture.</returns>
    public static IReadOnlyList<string> Take(Shot shot, Profile profile, string language, string folder, Action<LabelSizes>? sizes = null)
        => Take(shot, ShotAccount.Of(profile), language, folder, sizes);

    /// <param name="sizes">Where set, takes the sizes of the picture's labels, to be compared across languages.</param>
    /// <returns>The faults found, each with the name of its picture.</returns>
    public static IReadOnlyList<string> Take(
        Shot shot, ShotAccount account, string language, string folder, Action<LabelSizes>? sizes = null)
    {
        string name = $"{StemOf(shot, account)}.{language.ToLowerInvariant()}";
        var options = new DriverOptions { Language = language, ServerType = shot.ServerType, Refusal = shot.Refusal };
        // Shots are taken side by side, and after others on one thread, on games that share their pictures: each picture is
        // drawn as it stands at rest, so that no shot hangs on what the shots beside it or before it drew.
        bool wasAtRest = FrameBudget.DrawsAtRest;
        FrameBudget.DrawsAtRest = true;
        try
        {
            using var driver = shot.FromFirstLaunch ? new Driver(options) : account.Open(shot.Arrange, options);
            shot.Reach(driver);
            driver.Loop.Input.PointerLost();
            if (shot.Frames == 1)
                Settle(driver);

            // The picture is wanted most when something in it is missing.
            driver.Host.FailsOnProblems = false;
            string path = Path.Combine(folder, name + ".png");
            if (shot.Frames == 1)
                driver.SavePicture(path);
            else
                driver.SaveFrames(path, shot.Frames, shot.FrameSeconds);
            var faults = ScreenChecks.Faults(driver).Concat(Problems(driver)).ToList();
            sizes?.Invoke(SizeCheck.Read(driver, StemOf(shot, account), language));
            faults.AddRange(SwitchCheck.Faults(driver));
            faults.AddRange(Problems(driver));
            return [.. faults.Distinct().Select(fault => $"{name}: {fault}")];
        }
        catch (Exception failure)
        {
            return [$"{name}: {failure.InnerException ?? failure}"];
        }
        finally
        {
            FrameBudget.DrawsAtRest = wasAtRest;
        }
    }
}
