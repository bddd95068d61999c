using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>
/// Pieces joined by one separator. Surplus pieces are ignored; missing ones fail the load unless a padding rule supplies them.
/// The rules run in the order of their declaration, each on what the one before left.
/// </summary>
/// <remarks>The text is read where it lies: each piece is a stretch of it, and only a padding rule's own pieces are texts apart.</remarks>
internal sealed class Split(char separator, IEnumerable<Piece> pieces) : Piece
{
    private readonly List<Action<List<ReadOnlyMemory<char>>, Action<string>?>> _padding = [];
    private int _needed = -1;

    // An array, walked without an enumerator, as a save writes and reads thousands of pieces.
    private readonly Piece[] _pieces = [.. pieces];

    public IReadOnlyList<Piece> Pieces => _pieces;

    // Only the last pieces can be left out when nothing reads them, such as the empty one after a closing separator.
    private int Needed => _needed >= 0 ? _needed : _needed = Pieces.Count - Pieces.Reverse().TakeWhile(piece => piece is Unread).Count();

    /// <summary>Exactly <paramref name="count"/> pieces are followed by the pieces of <paramref name="added"/>.</summary>
    public Split AddsAt(int count, string added, bool logged = false)
    {
        var addedPieces = Cut(added.AsMemory());
        return Pads((found, log) =>
        {
            if (found.Count == count)
            {
                found.AddRange(addedPieces);
                (logged ? log : null)?.Invoke(added);
            }
        });
    }

    /// <summary>From <paramref name="count"/> pieces on, each missing one reads as <paramref name="added"/>.</summary>
    public Split FillsFrom(int count, string added = "0", bool logged = false) =>
        Enumerable.Range(count, Pieces.Count - count).Aggregate(this, (split, position) => split.AddsAt(position, added, logged));

    /// <summary>A lone piece, whatever it holds, gives way to the pieces of <paramref name="text"/>, or to zeros for all.</summary>
    public Split WhenSingle(string? text = null) => Replaces(found => found.Count == 1, text);

    /// <summary>The text "0" stands for <paramref name="text"/>.</summary>
    public Split WhenZero(string text, bool logged = false) => Replaces(found => found is [var only] && only.Span is "0", text, logged);

    public Split Replaces(Predicate<List<ReadOnlyMemory<char>>> when, string? text, bool logged = false)
    {
        var replacement =
            text is null ? Cut(string.Join(separator, Enumerable.Repeat("0", Pieces.Count)).AsMemory()) : Cut(text.AsMemory());
        return Pads((found, log) =>
        {
            if (when(found))
            {
                found.Clear();
                found.AddRange(replacement);
                (logged ? log : null)?.Invoke(string.Join(separator, found));
            }
        });
    }

    /// <summary>A rule that fits none of the usual forms. It is given the pieces found, and the log.</summary>
    public Split Pads(Action<List<ReadOnlyMemory<char>>, Action<string>?> rule)
    {
        _padding.Add(rule);
        return this;
    }

    public override void Write(StringBuilder text, Data_MG data)
    {
        foreach (var piece in _pieces)
        {
            piece.Write(text, data);
            text.Append(separator);
        }

        text.Length--;
    }

    public override void Read(ReadOnlyMemory<char> text, Loading loading)
    {
        if (_padding.Count == 0)
        {
            ReadInPlace(text, loading);
            return;
        }

        var found = Found.Rent();
        try
        {
            Cut(text, found);
            Read(found, loading);
        }
        finally
        {
            Found.Return(found);
        }
    }

    /// <summary>Reads pieces already cut, as an upload's entries are, after the padding rules have had them.</summary>
    public void Read(List<ReadOnlyMemory<char>> found, Loading loading)
    {
        foreach (var rule in _padding)
            rule(found, loading.Log);
        if (found.Count < Needed)
            throw Missing(found.Count);

        for (int position = 0; position < Math.Min(_pieces.Length, found.Count); position++)
            _pieces[position].Read(found[position], loading);
    }

    private void ReadInPlace(ReadOnlyMemory<char> text, Loading loading)
    {
        int count = text.Span.Count(separator) + 1;
        if (count < Needed)
            throw Missing(count);

        var rest = text;
        for (int position = 0; position < Math.Min(_pieces.Length, count); position++)
        {
            int end = rest.Span.IndexOf(separator);
            _pieces[position].Read(end < 0 ? rest : rest[..end], loading);
            rest = end < 0 ? default : rest[(end + 1)..];
        }
    }

    private SaveFormatException Missing(int count) => new($"{count} pieces joined by {separator} stand where {Needed} belong.");

    private ReadOnlyMemory<char>[] Cut(ReadOnlyMemory<char> text)
    {
        List<ReadOnlyMemory<char>> found = [];
        Cut(text, found);
        return [.. found];
    }

    /// <summary>Cuts the text as <see cref="string.Split(char, StringSplitOptions)"/> would, into stretches of it.</summary>
    private void Cut(ReadOnlyMemory<char> text, List<ReadOnlyMemory<char>> found)
    {
        for (int end; (end = text.Span.IndexOf(separator)) >= 0; text = text[(end + 1)..])
            found.Add(text[..end]);
        found.Add(text);
    }

    /// <summary>Lists of pieces kept for the reads of this thread, one for each depth of the save being read.</summary>
    private static class Found
    {
        [ThreadStatic]
        private static Stack<List<ReadOnlyMemory<char>>>? t_spare;

        public static List<ReadOnlyMemory<char>> Rent() => (t_spare ??= new()).TryPop(out var list) ? list : [];

        public static void Return(List<ReadOnlyMemory<char>> list)
        {
            list.Clear();
            t_spare!.Push(list);
        }
    }
}
