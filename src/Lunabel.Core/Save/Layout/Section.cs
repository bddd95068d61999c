using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>One form field of the upload. Its entries are declared as the download holds them, joined by ★.</summary>
internal sealed class Section(string formField, params IEnumerable<Piece> entries)
{
    private const int UsualLength = 1000;

    public string Field => formField;

    public Split Entries { get; } = new('★', entries);

    /// <summary>What joins the entries on their way up.</summary>
    public char UploadSeparator { get; init; } = '★';

    private IEnumerable<Piece> Uploaded => Entries.Pieces.Where(IsUploaded);

    /// <summary>Adds a padding rule that looks at more than one entry.</summary>
    public Section Pads(Action<List<string>, Action<string>?> rule)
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
        var text = new StringBuilder(UsualLength);
        new Split(UploadSeparator, Uploaded).Write(text, data);
        return text.ToString();
    }

    /// <summary>False when the entries have shifted, as they do when a name holds a separator.</summary>
    public bool LinesUp(string upload)
    {
        string[] found = upload.Split(UploadSeparator);
        return found.Length == Uploaded.Count() && !found.Any(entry => entry.AsSpan().ContainsAny("★●◎"));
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
