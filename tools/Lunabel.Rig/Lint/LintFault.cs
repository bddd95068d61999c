namespace Lunabel.Rig.Lint;

/// <summary>One thing wrong with the texts. <paramref name="Key"/> is empty for a fault of a whole file or folder.</summary>
public sealed record LintFault(string Language, string File, string Key, string Problem)
{
    public override string ToString() =>
        string.Join(", ", new[] { Language, File, Key }.Where(part => part.Length > 0)) + ": " + Problem;
}
