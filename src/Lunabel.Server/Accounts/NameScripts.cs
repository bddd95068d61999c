namespace Lunabel.Server.Accounts;

/// <summary>The writing systems of names, and which of them one name may mix, as a name of one language would.</summary>
internal static class NameScripts
{
    private enum Script
    {
        Common,
        Latin,
        Greek,
        Cyrillic,
        Hangul,
        Han,
        Hiragana,
        Katakana,
        Bopomofo,
        Thai,
        Other,
    }

    /// <summary>Japanese, Korean and Chinese names mix these; each may stand beside Latin letters too.</summary>
    private static readonly Script[][] Mixes =
    [
        [Script.Latin, Script.Han, Script.Hiragana, Script.Katakana],
        [Script.Latin, Script.Han, Script.Hangul],
        [Script.Latin, Script.Han, Script.Bopomofo],
    ];

    // First and last character of each range; a character in none is of another script, or common when it is no letter.
    private static readonly (char First, char Last, Script Script)[] Ranges =
    [
        ('0', '9', Script.Common),
        ('A', 'Z', Script.Latin), ('a', 'z', Script.Latin), ('\u00C0', '\u024F', Script.Latin), ('\u0250', '\u02AF', Script.Latin),
        ('\u0300', '\u036F', Script.Common),
        ('\u0370', '\u03FF', Script.Greek), ('\u1F00', '\u1FFF', Script.Greek),
        ('\u0400', '\u052F', Script.Cyrillic), ('\u1C80', '\u1C8F', Script.Cyrillic), ('\u2DE0', '\u2DFF', Script.Cyrillic),
        ('\uA640', '\uA69F', Script.Cyrillic),
        ('\u0E00', '\u0E7F', Script.Thai),
        ('\u1100', '\u11FF', Script.Hangul), ('\u3130', '\u318F', Script.Hangul), ('\uA960', '\uA97F', Script.Hangul),
        ('\uAC00', '\uD7FF', Script.Hangul),
        ('\u1E00', '\u1EFF', Script.Latin), ('\u2C60', '\u2C7F', Script.Latin), ('\uA720', '\uA7FF', Script.Latin),
        ('\u3005', '\u3005', Script.Han), ('\u3007', '\u3007', Script.Han), ('\u3021', '\u3029', Script.Han),
        ('\u3099', '\u309C', Script.Common), ('\u30FC', '\u30FC', Script.Common),
        ('\u3041', '\u309F', Script.Hiragana), ('\u30A0', '\u30FF', Script.Katakana), ('\u31F0', '\u31FF', Script.Katakana),
        ('\u3100', '\u312F', Script.Bopomofo), ('\u31A0', '\u31BF', Script.Bopomofo),
        ('\u2E80', '\u2FDF', Script.Han), ('\u3400', '\u4DBF', Script.Han), ('\u4E00', '\u9FFF', Script.Han),
        ('\uF900', '\uFAFF', Script.Han),
    ];

    /// <summary>Whether the name holds letters of scripts that no one language writes together, such as Latin with Cyrillic.</summary>
    public static bool AreMixed(string name)
    {
        var scripts = name.Normalize(System.Text.NormalizationForm.FormKC).Select(Of).Where(script => script != Script.Common).ToHashSet();
        return scripts.Count > 1 && !Mixes.Any(mix => scripts.IsSubsetOf(mix));
    }

    private static Script Of(char character)
    {
        foreach (var (first, last, script) in Ranges)
        {
            if (character >= first && character <= last)
                return script;
        }

        return char.IsLetter(character) ? Script.Other : Script.Common;
    }
}
