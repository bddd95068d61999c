using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Shots;

/// <summary>The labels of one picture that may shrink to fit, in one language: each by its place in the tree.</summary>
/// <param name="Smallest">What the labels that took their smallest size, or came down far towards it, read, by place.</param>
public sealed record LabelSizes(
    string Stem,
    string Language,
    IReadOnlySet<string> Shrinkable,
    IReadOnlyDictionary<string, string> Smallest);

/// <summary>
/// Compares the type size of each label across the languages of one shot. A label that the other languages set larger but
/// that one or a few take down to its smallest, or well below its own size, is too tight for their wording: the layout or that
/// language's text must change.
/// </summary>
public static class SizeCheck
{
    // Languages of a shot that must be seen, and the share of them at most that may be alone in shrinking a label to its smallest.
    private const int LeastLanguages = 3;
    private const int FewShare = 4;

    // Below this share of its size a label reads smaller than its neighbours, even where its smallest size is lower still.
    private const float SqueezedShare = 0.9f;

    // Shots are taken in parallel; each row of the probe file is written whole.
    private static readonly Lock ProbeLock = new();

    public static LabelSizes Read(Driver driver, string stem, string language)
    {
        HashSet<string> shrinkable = [];
        Dictionary<string, string> smallest = [];
        foreach (var label in driver.Shown<Label>(driver.Front))
        {
            if (label.Text.Length == 0 || label.Style.Literal || label.Style.MinSize <= 0 || label.Style.MinSize >= label.Style.Size
                || label.Ancestor<Camera>() is not null)
                continue;

            string place = PlaceOf(label);
            if (Environment.GetEnvironmentVariable("LOOK_PROBE") is { } probe)
            {
                lock (ProbeLock)
                    File.AppendAllText(
                        probe,
                        $"{stem}\t{language}\t{place}\t{label.Style.Size}\t{label.FittedSize:0.0}\t{label.Text.Replace('\n', ' ')}\n");
            }
            shrinkable.Add(place);
            if (label.AtSmallestSize || label.FittedSize < label.Style.Size * SqueezedShare)
                smallest[place] = Sight.Describe(label);
        }

        return new LabelSizes(stem, language, shrinkable, smallest);
    }

    public static IEnumerable<string> Faults(IEnumerable<LabelSizes> takes) =>
        from shot in takes.GroupBy(take => take.Stem)
        let languages = shot.ToArray()
        where languages.Length >= LeastLanguages
        from place in languages.SelectMany(take => take.Smallest.Keys).Distinct()
        let shrunk = languages.Where(take => take.Smallest.ContainsKey(place)).ToArray()
        let seen = languages.Count(take => take.Shrinkable.Contains(place))
        where shrunk.Length * FewShare <= seen
        from take in shrunk
        orderby take.Stem, take.Language
        select $"{take.Stem}.{take.Language.ToLowerInvariant()}: {take.Smallest[place]} shrinks far, "
            + $"which {seen - shrunk.Length} of {seen} languages need not";

    /// <summary>The types and places among their siblings of the label and its parents, which every language shares.</summary>
    private static string PlaceOf(Node node)
    {
        List<string> steps = [];
        for (; node.Parent is { } parent; node = parent)
            steps.Add($"{node.GetType().Name}{IndexOf(parent, node)}");
        steps.Reverse();
        return string.Join('/', steps);
    }

    private static int IndexOf(Node parent, Node child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] == child)
                return i;
        }

        return -1;
    }
}
