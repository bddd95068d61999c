/*
 * Checks that FileLog keeps a game that fails in every frame from flooding the disk, by dropping
 * repeats and by bounding its files.
 */
using Lunabel.Desktop.Startup;
using Microsoft.Extensions.Logging;

namespace Lunabel.Desktop.Tests.Startup;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string LogFile => Path.Combine(_folder.FullName, "game.log");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void FaultsThatTakeTurnsInEveryFrameAreWrittenOnce()
    {
        var log = new FileLog(LogFile);
        for (int frame = 0; frame < 100; frame++)
        {
            // Two messages alternate, so comparing each with just the one before it would let all
            // 200 through.
            log.Write(LogLevel.Error, "one");
            log.Write(LogLevel.Warning, "another");
        }

        Assert.Equal(2, File.ReadAllLines(LogFile).Length);
    }

    [Fact]
    public void TheLogKeepsTwoFilesOfBoundedSize()
    {
        var log = new FileLog(LogFile);
        // Five million characters go in, far more than two files may hold, so older lines have to
        // be dropped.
        for (int line = 0; line < 50; line++)
            log.Write(LogLevel.Debug, new string('x', 100_000));

        Assert.Equal([true, true], _folder.GetFiles().Select(file => file.Length < 1_200_000));
    }
}
