/*
 * Checks that settings survive on disk across commits, damage and failed writes. Each test works
 * in its own temporary folder and calls Open again whenever it wants to see what was really
 * stored, since a new instance shares nothing with the earlier one but the files. Warnings from
 * every instance of a test gather in one list.
 */
using System.Text.Json;

namespace Lunabel.Engine.Tests.Platform;

public sealed class DeviceSettingsTests : IDisposable
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<string> _warnings = [];

    private string FilePath => Path.Combine(_folder.FullName, "settings.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void OnlyCommittedValuesComeBack()
    {
        var first = Open();
        first.SetString("name", "루나 \"1\"");
        first.Set("music", true);
        first.Set("volume", 0.1f);
        first.Set("time", 0.1 + 0.2);
        first.Commit();
        // Set after the commit and never committed, so the next instance must fall back to the
        // default of 7.
        first.Set("late", 1);

        var next = Open();
        Assert.Equal(
            ("루나 \"1\"", true, 0.1f, 0.1 + 0.2),
            (next.GetString("name"), next.Get("music", false), next.Get("volume", 0f), next.Get("time", 0d)));
        // The second read asks for a number where a text is stored, which must yield the default
        // of 8 rather than throw.
        Assert.Equal((7, 8), (next.Get("late", 7), next.Get("name", 8)));

        next.DeleteAll();
        next.Commit();
        // With the main file gone, a spare copy could still bring the name back; the committed
        // deletion must have reached that too.
        File.Delete(FilePath);
        Assert.False(Open().Has("name"));
    }

    [Fact]
    public void TheFileIsIndentedJsonOfTexts()
    {
        var settings = Open();
        settings.SetString("name", "루나 \"1\" <b>");
        settings.Set("music", true);
        settings.Commit();

        // The name is set first but expected second, so the file does not keep the order of
        // setting.
        Assert.Equal(
            JsonSerializer.Serialize(new Dictionary<string, string> { ["music"] = "True", ["name"] = "루나 \"1\" <b>" }, Indented),
            File.ReadAllText(FilePath));
    }

    [Fact]
    public void ValuesWrittenAgainAsTheyStandAllocateNothingAndAChangedOneIsKept()
    {
        var settings = Open();
        void WriteAll(double time)
        {
            settings.Set("volume", 0.35f);
            settings.Set("stage", 2435);
            settings.Set("time", time);
        }

        // The first round creates the entries, so that the measured one only repeats values
        // already held.
        WriteAll(1.5);
        Assert.Equal(0, Allocation.Of(() => WriteAll(1.5)));

        WriteAll(2.25);
        settings.Commit();
        Assert.Equal((0.35f, 2435, 2.25), (Open().Get("volume", 0f), Open().Get("stage", 0), Open().Get("time", 0d)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"account\": \"a")]
    [InlineData("null")]
    [InlineData("{ \"account\": null }")]
    public void ADamagedFileIsSetAsideAndTheAccountSurvives(string damage)
    {
        var settings = Open();
        settings.SetString("account", "a1");
        settings.Commit();

        File.WriteAllText(FilePath, damage);
        Assert.Equal("a1", Open().GetString("account"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(_warnings);

        // Now the spare is damaged as well, leaving nothing to recover from: opening must still
        // succeed, without the account.
        File.WriteAllText(FilePath, damage);
        File.WriteAllText(FilePath + ".spare", damage);
        Assert.False(Open().Has("account"));
    }

    [Fact]
    public void AFailedCommitKeepsTheOldFileAndIsMadeUpByTheNext()
    {
        var settings = Open();
        settings.Set("level", 1);
        settings.Commit();

        // A folder in the place of the new file makes the write fail; the commit must warn and
        // leave the old file readable.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        settings.Set("level", 2);
        settings.Commit();
        Assert.Equal(1, Open().Get("level", 0));
        Assert.Single(_warnings);

        obstacle.Delete();
        // Nothing is set in between, so the 2 arrives only if the failed commit left its change
        // pending.
        settings.Commit();
        Assert.Equal(2, Open().Get("level", 0));
    }

    private DeviceSettings Open() => new(new SettingsFile(FilePath, _warnings.Add));
}
