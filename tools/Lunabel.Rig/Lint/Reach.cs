namespace Lunabel.Rig.Lint;

/// <summary>
/// Whether code could ask for a name: a text key or an art name. A name is reached when a literal makes it, its holes and
/// what may follow it (a literal may be a stem that more is put after) each filled by a word of the code: another literal,
/// an identifier (as an enum's or a store field's name), a number, or such a word with a number after it. A hole may also
/// hold what another literal makes of such words, as <c>"PopUI/" + "소급_" + reason</c> does. So a name that it calls
/// unreached is one that no literal and no table of the code can spell.
/// </summary>
public sealed class Reach
{
    private readonly HashSet<string> _words = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string[]>> _byHead = new(StringComparer.Ordinal);
    private readonly List<string[]> _headless = [];
    private readonly Dictionary<(string, bool), bool> _built = [];
    private readonly int _longestHead;

    public Reach(SourceWords source)
    {
        _words.UnionWith(source.Identifiers);
        foreach (string[] pieces in source.Literals)
        {
            _words.UnionWith(pieces.Where(piece => piece.Length > 0));
            if (pieces.All(piece => piece.Length == 0))
                continue;
            if (pieces[0].Length == 0)
                _headless.Add(pieces);
            else
                (_byHead.TryGetValue(pieces[0], out var list) ? list : _byHead[pieces[0]] = []).Add(pieces);
        }
        _longestHead = _byHead.Keys.Max(head => head.Length);
    }

    public bool Reaches(string name) => IsWord(name) || Built(name, inner: false);

    private bool Built(string name, bool inner)
    {
        if (_built.TryGetValue((name, inner), out bool known))
            return known;
        bool built = false;
        for (int length = Math.Min(name.Length, _longestHead); length > 0 && !built; length--)
        {
            if (_byHead.TryGetValue(name[..length], out var literals))
                built = literals.Any(pieces => Fits(pieces, 1, name, length, inner));
        }
        built = built || _headless.Any(pieces => Fits(pieces, 1, name, 0, inner));
        return _built[(name, inner)] = built;
    }

    // Whether name[at..] is what a hole and then the literal's pieces from the given one on make, with a last hole after them.
    private bool Fits(string[] pieces, int piece, string name, int at, bool inner)
    {
        if (piece == pieces.Length)
            return Fills(name[at..], inner);
        string next = pieces[piece];
        for (int found = name.IndexOf(next, at, StringComparison.Ordinal);
             found >= 0;
             found = found + 1 > name.Length ? -1 : name.IndexOf(next, found + 1, StringComparison.Ordinal))
        {
            if (Fills(name[at..found], inner) && Fits(pieces, piece + 1, name, found + next.Length, inner))
                return true;
        }
        return false;
    }

    private bool Fills(string part, bool inner) => part.Length == 0 || IsWord(part) || (!inner && Built(part, inner: true));

    private bool IsWord(string part)
    {
        string stem = part.TrimEnd("0123456789".ToCharArray());
        return stem.Length == 0 || _words.Contains(part) || _words.Contains(stem);
    }
}
