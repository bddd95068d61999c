using System.Text;

namespace Lunabel.Rig.Lint;

/// <summary>
/// What C# source can make a name from: its text literals, each cut at its holes (an interpolation, or a placeholder as
/// <c>{0}</c> or <c>{area}</c> that the code fills in), and the names that it gives its types and members, which an enum's or a
/// field's name stands for as a text. A name in lower case is a local's or a parameter's, which never becomes one. Comments count
/// for nothing.
/// </summary>
public sealed class SourceWords
{
    private readonly List<string[]> _literals = [];
    private readonly HashSet<string> _identifiers = new(StringComparer.Ordinal);

    /// <summary>Each literal's pieces in order; a hole lies between two pieces, so a literal of one hole has two, either empty.</summary>
    public IReadOnlyList<string[]> Literals => _literals;

    public IReadOnlySet<string> Identifiers => _identifiers;

    public static SourceWords Of(IEnumerable<string> texts)
    {
        var words = new SourceWords();
        foreach (string text in texts)
            words.Scan(text);
        return words;
    }

    /// <summary>The source files below a folder, leaving out what the build writes.</summary>
    public static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin"))
            .Order(StringComparer.Ordinal);

    private void Scan(string code)
    {
        for (int at = 0; at < code.Length;)
            at = Next(code, at);
    }

    private int Next(string code, int at)
    {
        char c = code[at];
        if (code.AsSpan(at).StartsWith("//"))
            return End(code.IndexOf('\n', at));
        if (code.AsSpan(at).StartsWith("/*"))
            return End(code.IndexOf("*/", at + 2, StringComparison.Ordinal), 2);
        if (c == '\'')
            return CharLiteral(code, at);
        if (c is '"' or '$' or '@' && StringStart(code, at) is { } start)
            return String(code, at, start);
        if (char.IsLetter(c) || c == '_')
        {
            int end = at;
            while (end < code.Length && (char.IsLetterOrDigit(code[end]) || code[end] == '_'))
                end++;
            if (char.IsUpper(c))
                _identifiers.Add(code[at..end]);
            return end;
        }
        return at + 1;

        int End(int found, int past = 0) => found < 0 ? code.Length : found + past;
    }

    private static int CharLiteral(string code, int at)
    {
        int end = at + 1;
        while (end < code.Length && code[end] != '\'' && code[end] != '\n')
            end += code[end] == '\\' ? 2 : 1;
        return Math.Min(end + 1, code.Length);
    }

    private readonly record struct Start(int Dollars, bool Verbatim, int Quotes, int Length);

    private static Start? StringStart(string code, int at)
    {
        int i = at, dollars = 0;
        bool verbatim = false;
        for (; i < code.Length && code[i] is '$' or '@'; i++)
        {
            if (code[i] == '$')
                dollars++;
            else
                verbatim = true;
        }
        int quotes = 0;
        while (i + quotes < code.Length && code[i + quotes] == '"')
            quotes++;
        if (quotes == 0 || (at > 0 && (char.IsLetterOrDigit(code[at - 1]) || code[at - 1] == '_')))
            return null;
        // Two quotes are an empty literal; three or more open a raw one.
        quotes = quotes >= 3 ? quotes : 1;
        return new(dollars, verbatim, quotes, i - at + quotes);
    }

    private int String(string code, int at, Start start)
    {
        bool raw = start.Quotes >= 3;
        string close = new('"', start.Quotes);
        int braces = Math.Max(start.Dollars, 1);
        var pieces = new List<string>();
        var piece = new StringBuilder();
        int i = at + start.Length;
        while (i < code.Length)
        {
            if (raw ? code.AsSpan(i).StartsWith(close) : code[i] == '"')
            {
                if (!raw && start.Verbatim && i + 1 < code.Length && code[i + 1] == '"')
                {
                    piece.Append('"');
                    i += 2;
                    continue;
                }
                i += start.Quotes;
                break;
            }
            if (!raw && !start.Verbatim && code[i] == '\\' && i + 1 < code.Length)
            {
                piece.Append(code, i, 2);
                i += 2;
                continue;
            }
            if (start.Dollars > 0 && code[i] is '{' or '}')
            {
                int run = Run(code, i);
                if (code[i] == '{' && run >= braces)
                {
                    piece.Append(code[i], run - braces);
                    pieces.Add(piece.ToString());
                    piece.Clear();
                    i = Hole(code, i + run);
                    continue;
                }
                // Doubled braces of a one-dollar literal stand for one.
                piece.Append(code[i], start.Dollars == 1 ? (run + 1) / 2 : run);
                i += run;
                continue;
            }
            piece.Append(code[i++]);
        }
        pieces.Add(piece.ToString());
        _literals.Add([.. pieces.SelectMany(CutAtPlaceholders)]);
        return i;
    }

    private static int Run(string code, int at)
    {
        int end = at;
        while (end < code.Length && code[end] == code[at])
            end++;
        return end - at;
    }

    /// <summary>Past the end of an interpolation's hole, reading the literals inside it as literals of their own.</summary>
    private int Hole(string code, int at)
    {
        for (int depth = 1, i = at; i < code.Length;)
        {
            char c = code[i];
            if (c is '"' or '$' or '@' && StringStart(code, i) is { } start)
            {
                i = String(code, i, start);
                continue;
            }
            if (c == '\'')
            {
                i = CharLiteral(code, i);
                continue;
            }
            if (c == '{')
                depth++;
            else if (c == '}' && --depth == 0)
                return i + Run(code, i);
            else if (char.IsLetter(c) || c == '_')
            {
                i = Next(code, i);
                continue;
            }
            i++;
        }
        return code.Length;
    }

    // A placeholder is a hole too: "{0}" or "{area}", but not a brace that stands alone.
    private static IEnumerable<string> CutAtPlaceholders(string piece)
    {
        int from = 0;
        for (int open = piece.IndexOf('{'); open >= 0; open = piece.IndexOf('{', open + 1))
        {
            int shut = piece.IndexOf('}', open + 1);
            if (shut < 0)
                break;
            if (piece.AsSpan(open + 1, shut - open - 1).ContainsAny('{', ' ', '"'))
                continue;
            yield return piece[from..open];
            from = shut + 1;
            open = shut;
        }
        yield return piece[from..];
    }
}
