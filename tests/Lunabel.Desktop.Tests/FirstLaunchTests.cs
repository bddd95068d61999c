using System.Diagnostics;
using System.Numerics;
using Lunabel.Engine.Platform;
using Lunabel.Rig.Processes;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;
using SkiaSharp;

namespace Lunabel.Desktop.Tests;

/// <summary>The real program on an empty data folder, as a new player meets it. Its log tells how far it has got.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    // Each on its button's face, beside the caption. The start button's point lies left of the nickname's confirm button, which
    // covers the same height and stays blue until the server has registered the name.
    private static readonly Vector2 SignIn = new(-165, -150), Start = new(-148, -200), NextPage = new(270, -300);

    // The two boxes where their tick appears, and the field.
    private static readonly Vector2 Privacy = new(-106, 34), Terms = new(-106, -30), Nickname = new(140, 103);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    public void Dispose() => _data.Delete(recursive: true);

    [LinuxFact]
    public void ANewPlayerSignsUpFightsClosesAndGoesOnWithOneClick()
    {
        using var desktop = new VirtualDesktop();
        Play(desktop, (game, window) =>
        {
            ClickOnceBlue(window, SignIn);
            AwaitEvent(game, "intro_start_nick");
            Tick(window, Privacy);
            Tick(window, Terms);
            window.Click(Nickname);
            window.WaitForPicture(HasGoldRim, "the field's focus");
            window.Type("Luna");
            window.Press("Return");

            // The form's own blue button lies under the start button, so the form must be gone before that is looked for.
            game.WaitUntil(() => Stored("UserName") == "Luna", "the new account");
            ClickOnceBlue(window, Start);
            AwaitEvent(game, "intro_start_story");
            game.WaitUntil(TurnsLastPage, "the prologue's end");
            AwaitEvent(game, "clear_stage_1");

            bool TurnsLastPage()
            {
                window.Click(NextPage);
                return IsLogged("app_player_data_init_start");
            }
        });
        Assert.Equal(("Luna", 2), SavedProgress());

        Play(desktop, (game, window) =>
        {
            ClickUntilTaken(window, Start, "app_player_data_init_start");
            AwaitEvent(game, "clear_stage_2");
        });
        Assert.Equal(("Luna", 3), SavedProgress());
        Assert.Single(Log(), line => line.EndsWith("clear_stage_1", StringComparison.Ordinal));
        Assert.DoesNotContain(Log(), line => line.Contains("Warning") || line.Contains("Error"));
    }

    private static void ClickOnceBlue(DrivenWindow window, Vector2 button)
    {
        window.WaitForColor(button, IsBlue, "a blue button");
        window.Click(button);
    }

    /// <summary>
    /// A click that a virtual display's window misses while the machine is busy leaves the start button where it was, and one
    /// taken under a passing cover looks the same in a picture: what counts is the game's own word that the download began.
    /// </summary>
    private void ClickUntilTaken(DrivenWindow window, Vector2 button, string taken)
    {
        int before = Count(taken);
        for (int click = 0; click < 5 && Count(taken) == before; click++)
        {
            window.WaitForColor(button, IsBlue, "a blue button");
            window.Click(button);
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(10) && Count(taken) == before)
                Thread.Sleep(200);
        }
    }

    private int Count(string name) => Log().Count(line => line.EndsWith(name, StringComparison.Ordinal));

    private static bool IsBlue(SKColor color) => color is { Blue: > 200, Red: < 130 };

    private static bool HasGoldRim(SKBitmap picture) => Enumerable.Range(222, 24).Any(y => picture.GetPixel(780, y).Red > 180);

    private static void Tick(DrivenWindow window, Vector2 box)
    {
        window.Click(box);
        window.WaitForColor(box, color => color.Green > color.Blue + 40, "a tick");
    }

    private void Play(VirtualDesktop desktop, Action<ChildProcess, DrivenWindow> play)
    {
        using var game = ChildProcess.Of(typeof(DesktopApp).Assembly, desktop.Display, "--data-dir", _data.FullName);
        var window = new DrivenWindow(desktop, game);
        play(game, window);
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    private void AwaitEvent(ChildProcess game, string name)
    {
        try
        {
            game.WaitUntil(() => IsLogged(name), name);
        }
        catch (InvalidOperationException waitedInVain)
        {
            string[] log = Log();
            throw new InvalidOperationException(
                $"{waitedInVain.Message} The log ended with:\n{string.Join('\n', log[^Math.Min(log.Length, 20)..])}",
                waitedInVain);
        }
    }

    private bool IsLogged(string name) => Log().Any(line => line.EndsWith(name, StringComparison.Ordinal));

    private string[] Log() => File.ReadAllLines(Path.Combine(_data.FullName, "lunabel.log"));

    private DeviceSettings Device() =>
        new(new SettingsFile(Path.Combine(_data.FullName, SettingsFile.UsualName), Assert.Fail));

    private string Stored(string key) => File.Exists(Path.Combine(_data.FullName, SettingsFile.UsualName)) ? Device().GetString(key) : "";

    private (string Name, int BestStage) SavedProgress()
    {
        using var server = new GameServer(ServerOptions.In(_data.FullName));
        var saved = server.Transact(call => call.LoadSave(call.FindAccount(Device().GetString("UID"))!));
        return (saved.UserName, saved.MaxStage);
    }
}
