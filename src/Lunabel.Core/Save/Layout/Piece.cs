using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>A stretch of the save's text that can write and read itself. A value's meaning is its position.</summary>
internal abstract class Piece
{
    public static implicit operator Piece(Key key) => new Value(key);

    /// <summary>A text that is written and never read.</summary>
    public static implicit operator Piece(string constant) => new Unread(_ => constant);

    public static Split Blocks(params IEnumerable<Piece> pieces) => new('◆', pieces);

    public static Split Groups(params IEnumerable<Piece> pieces) => new('◈', pieces);

    public static Split Values(params IEnumerable<Piece> pieces) => new('◇', pieces);

    /// <summary>One piece for each number from 1.</summary>
    public static IEnumerable<Piece> Each(int count, Func<int, Piece> piece) => Enumerable.Range(1, count).Select(piece);

    public static IEnumerable<Piece> Each(IEnumerable<Key> keys) => keys.Select(key => (Piece)key);

    public abstract void Write(StringBuilder text, Data_MG data);

    /// <summary>Reads the piece in place: a value is parsed from the text it is given, without cutting a string for it.</summary>
    /// <exception cref="SaveFormatException">A piece is missing or unreadable.</exception>
    public abstract void Read(ReadOnlyMemory<char> text, Loading loading);

    public void Read(string text, Loading loading) => Read(text.AsMemory(), loading);
}
