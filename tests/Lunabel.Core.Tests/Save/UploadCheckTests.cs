using Lunabel.Core.Requests;
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Save;

/// <summary>An upload is checked where it lies, and must fare exactly as its download would when loaded.</summary>
public sealed class UploadCheckTests
{
    [Theory]
    [InlineData(0, 2, "7◈3")] // padded as an older save
    [InlineData(0, 2, "7")]
    [InlineData(0, 23, "2147483648")]
    [InlineData(1, 3, "x◇0◇0◇0◇0")]
    [InlineData(4, 9, "1◇2◇3")] // traits of another tree are reset
    [InlineData(4, 11, "1◇1◇1◇1◇1◇1")]
    [InlineData(12, 2, "x")] // after a value that only goes down
    [InlineData(12, 5, "12")]
    [InlineData(16, 23, "0")]
    [InlineData(16, 23, "0◈0")]
    [InlineData(20, 4, "0")]
    [InlineData(24, 14, "")]
    [InlineData(0, 0, "Lu◇na")]
    [InlineData(14, 1, "Spi◆rit")]
    public void AnUploadIsTakenOrRefusedAsItsDownloadWouldBe(int field, int entry, string text)
    {
        string[] upload = Altered(field, entry, text);

        Assert.Equal(Outcome(() => Downloaded(upload)), Outcome(() => SaveText.Check(upload)));
    }

    [Theory]
    [InlineData(0, 0, "Lu●na")]
    [InlineData(0, 0, "Lu◎na")]
    [InlineData(9, 1, "1★1")]
    [InlineData(1, 0, "1★0◇0◇0◇0")]
    [InlineData(18, 2, "1◈1")] // a section whose entries go up joined by ◈
    public void EntriesThatShiftAreRefusedBeforeTheyAreRead(int field, int entry, string text)
    {
        string[] upload = Altered(field, entry, text);

        var refusal = Assert.Throws<SaveFormatException>(() => SaveText.Check(upload));
        Assert.Equal($"The entries of {SaveText.Fields[field]} do not line up.", refusal.Message);
    }

    [Fact]
    public void AnUploadWithAnEntryMissingDoesNotLineUp()
    {
        string[] upload = Altered(0, 0, "Luna");
        upload[9] = upload[9][..upload[9].LastIndexOf('★')];

        Assert.Equal("The entries of OtherData do not line up.", Assert.Throws<SaveFormatException>(() => SaveText.Check(upload)).Message);
    }

    /// <summary>The old road: the download that the upload would give, loaded, and its names checked.</summary>
    private static Data_MG Downloaded(string[] upload)
    {
        var data = SaveLoader.Load(SaveText.ToDownload(upload, default));
        return WireText.HasSeparator(data.UserName + data.SpiritName) ? throw new SaveFormatException("A name holds a separator.") : data;
    }

    private static string Outcome(Func<Data_MG> load)
    {
        try
        {
            var data = load();
            return string.Join('●', SaveText.Write(data)) + $"|{data.OutTime}|{data.StartDay}|{data.UserIndex}|{data.HotTimeActive}";
        }
        catch (SaveFormatException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>The upload of a store whose numbers are all 9, with one entry exchanged.</summary>
    private static string[] Altered(int field, int entry, string text)
    {
        string[] upload = SaveText.Write(Accounts.Nines());
        upload[field] = Accounts.Exchanged(upload[field], upload[field].Contains('★') ? '★' : '◈', entry, text);
        return upload;
    }
}
