using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>
/// Pieces joined by one separator. Surplus pieces are ignored; missing ones fail the load unless a padding rule supplies them.
/// The rules run in the order of their declaration, each on what the one before left.
/// </summary>
internal sealed class Split(char separator, IEnumerable<Piece> pieces) : Piece
{
    private readonly List<Action<List<string>, Action<string>?>> _padding = [];
    private int _needed = -1;

    public IReadOnlyList<Piece> Pieces { get; } = [.. pieces];

    // Only the last pieces can be left out when nothing reads them, such as the empty one after a closing separator.
    private int Needed => _needed >= 0 ? _needed : _needed = Pieces.Count - Pieces.Reverse().TakeWhile(piece => piece is Unread).Count();

    /// <summary>Exactly <paramref name="count"/> pieces are followed by the pieces of <paramref name="added"/>.</summary>
    public Split AddsAt(int count, string added, bool logged = false) => Pads((found, log) =>
    {
        if (found.Count == count)
        {
            found.AddRange(added.Split(separator));
            (logged ? log : null)?.Invoke(added);
        }
    });

    /// <summary>From <paramref name="count"/> pieces on, each missing one reads as <paramref name="added"/>.</summary>
    public Split FillsFrom(int count, string added = "0", bool logged = false) =>
        Enumerable.Range(count, Pieces.Count - count).Aggregate(this, (split, position) => split.AddsAt(position, added, logged));

    /// <summary>A lone piece, whatever it holds, gives way to the pieces of <paramref name="text"/>, or to zeros for all.</summary>
    public Split WhenSingle(string? text = null) => Replaces(found => found.Count == 1, text);

    /// <summary>The text "0" stands for <paramref name="text"/>.</summary>
    public Split WhenZero(string text, bool logged = false) => Replaces(found => found is ["0"], text, logged);

    public Split Replaces(Predicate<List<string>> when, string? text, bool logged = false) => Pads((found, log) =>
    {
        if (when(found))
        {
            found.Clear();
            found.AddRange(text?.Split(separator) ?? Enumerable.Repeat("0", Pieces.Count));
            (logged ? log : null)?.Invoke(string.Join(separator, found));
        }
    });

    /// <summary>A rule that fits none of the usual forms. It is given the pieces found, and the log.</summary>
    public Split Pads(Action<List<string>, Action<string>?> rule)
    {
        _padding.Add(rule);
        return this;
    }

    public override void Write(StringBuilder text, Data_MG data)
    {
        foreach (var piece in Pieces)
        {
            piece.Write(text, data);
            text.Append(separator);
        }

        text.Length--;
    }

    public override void Read(string text, Loading loading)
    {
        IReadOnlyList<string> found = text.Split(separator);
        if (_padding.Count > 0)
        {
            List<string> padded = [.. found];
            _padding.ForEach(rule => rule(padded, loading.Log));
            found = padded;
        }

        if (found.Count < Needed)
            throw new SaveFormatException($"{found.Count} pieces joined by {separator} stand where {Needed} belong.");

        for (int position = 0; position < Math.Min(Pieces.Count, found.Count); position++)
            Pieces[position].Read(found[position], loading);
    }
}
