using System.Buffers;
using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>One form field of the upload. Its entries are declared as the download holds them, joined by ★.</summary>
internal sealed class Section(string formField, params IEnumerable<Piece> entries)
{
    private const int UsualLength = 1000;

    // The separators above an entry, which no uploaded entry may hold.
    private const string SectionMarks = "★●◎";

    // A text to write each section into, as a save writes them one after another on its thread.
    [ThreadStatic]
    private static StringBuilder? t_text;

    // The text last written, by any thread: a text is only ever kept for one that reads the same.
    private string? _last;
    private int? _uploadedCount;
    private SearchValues<char>? _foreign;
    private Split? _upload;
    private int[]? _downloadOnly;

    public string Field => formField;

    public Split Entries { get; } = new('★', entries);

    /// <summary>What joins the entries on their way up.</summary>
    public char UploadSeparator { get; init; } = '★';

    private IEnumerable<Piece> Uploaded => Entries.Pieces.Where(IsUploaded);

    /// <summary>Adds a padding rule that looks at more than one entry.</summary>
    public Section Pads(Action<List<ReadOnlyMemory<char>>, Action<string>?> rule)
    {
        Entries.Pads(rule);
        return this;
    }

    /// <summary>An entry added at the end: a save of <paramref name="count"/> entries reads it as <paramref name="added"/>.</summary>
    public Section AddsAt(int count, string added)
    {
        Entries.AddsAt(count, added);
        return this;
    }

    public string Write(Data_MG data)
    {
        var text = t_text ??= new StringBuilder(UsualLength);
        text.Clear();
        (_upload ??= new Split(UploadSeparator, Uploaded)).Write(text, data);

        // Most sections read as they did in the save before, and so keep that text rather than making another.
        string? last = _last;
        return last is not null && text.Equals(last.AsSpan()) ? last : _last = text.ToString();
    }

    /// <summary>False when the entries have shifted, as they do when a name holds a separator.</summary>
    public bool LinesUp(string upload)
    {
        _uploadedCount ??= Uploaded.Count();
        _foreign ??= SearchValues.Create([.. SectionMarks.Where(mark => mark != UploadSeparator)]);
        var text = upload.AsSpan();
        return text.Count(UploadSeparator) + 1 == _uploadedCount && !text.ContainsAny(_foreign);
    }

    /// <summary>Reads an upload that lines up as its download would hold it, without joining one.</summary>
    /// <exception cref="SaveFormatException">An entry is unreadable.</exception>
    public void ReadUpload(string upload, Loading loading)
    {
        var found = new List<ReadOnlyMemory<char>>(Entries.Pieces.Count);
        var rest = upload.AsMemory();
        for (int end; (end = rest.Span.IndexOf(UploadSeparator)) >= 0; rest = rest[(end + 1)..])
            found.Add(rest[..end]);
        found.Add(rest);

        foreach (int position in _downloadOnly ??= [.. Entries.Pieces.Index()
            .Where(entry => !IsUploaded(entry.Item))
            .Select(entry => entry.Index)])
        {
            if (position <= found.Count)
                found.Insert(position, "0".AsMemory());
        }

        Entries.Read(found, loading);
    }

    public string ToDownload(string upload)
    {
        List<string> found = [.. upload.Split(UploadSeparator)];
        foreach (var (position, piece) in Entries.Pieces.Index())
        {
            if (!IsUploaded(piece) && position <= found.Count)
                found.Insert(position, "0");
        }

        return string.Join('★', found);
    }

    private static bool IsUploaded(Piece piece) => piece is not Value { DownloadOnly: true };
}
