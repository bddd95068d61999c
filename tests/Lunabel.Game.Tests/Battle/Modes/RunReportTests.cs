/*
 * Sends one run report through Write and Read, then checks that unreadable text yields null
 * instead of throwing.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;
using Lunabel.Engine;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.Tests.Battle.Modes;

public sealed class RunReportTests
{
    [Fact]
    public void AKeptReportReadsBackAsSentWhateverTheNameHoldsAndAGarbledOneReadsAsNone()
    {
        // The name holds a comma and quotes, and 1.5E+400 exceeds a double's range, so careless
        // escaping or number conversion would show.
        var report = RunReport.New(
            new RandomStream(1),
            StageType.Chaos,
            [1, "uid", "Byeol, the \"first\"", 204, 0],
            [(Key.Gold, BigNumber.Parse("1.5E+400")), (Key.ChaosBox, 2)]);
        string kept = report.Write();

        // The last garbled text below is valid Base64 and JSON with only an Id, so decoding alone
        // must not count as success.
        var read = RunReport.Read(kept)!;
        Assert.DoesNotContain(',', kept);
        Assert.Equal((report.Id, report.Mode), (read.Id, read.Mode));
        Assert.Equal(report.Values, read.Values);
        Assert.Equal(report.Pay, read.Pay);
        Assert.All(["", "not base64!", Convert.ToBase64String("{\"Id\":\"x\"}"u8.ToArray())], text => Assert.Null(RunReport.Read(text)));
    }
}
