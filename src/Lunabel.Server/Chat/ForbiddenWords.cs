using Lunabel.Server.Accounts;

namespace Lunabel.Server.Chat;

/// <summary>Finds the words of the list in a line as they look, so that width, case, accents and lookalike letters hide none.</summary>
internal static class ForbiddenWords
{
    public static bool Holds(string line, IEnumerable<string> words)
    {
        string skeleton = NameSkeleton.Of(line);
        return words.Any(word => word.Length > 0 && skeleton.Contains(NameSkeleton.Of(word), StringComparison.Ordinal));
    }
}
