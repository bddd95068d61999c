using System.Globalization;
using System.Text;

namespace Lunabel.Server.Accounts;

/// <summary>
/// What a name looks like, as one text: two names with the same skeleton are taken for one. It undoes compatibility forms
/// (fullwidth letters, ligatures), case, accents and the letters of other scripts that are drawn like Latin ones.
/// </summary>
/// <remarks>Stored beside each name: a change here needs a migration that computes them again.</remarks>
internal static class NameSkeleton
{
    // Pairs of a character and the one that it is drawn like, once the name is in capitals. Lower case has fewer lookalikes.
    private static readonly Dictionary<char, char> Lookalikes = Pairs(
        "АAВBЕEЅSІIӀIЈJКKМMНHОOРPСCТTУYҮYХXԚQԜWѴV", // Cyrillic
        "ΑAΒBΕEΖZΗHΙIΚKΜMΝNΟOΡPΤTΥYΧXϹCͿJϜF", // Greek
        "ıIȷJ", // Latin letters without a capital of their own
        "LI", // a small l is drawn like a capital I, so "lris" passes for "Iris"; a capital L takes the blame with it
        "0O1I", // digits drawn like capitals
        "ロ口カ力エ工ニ二ー一ト卜タ夕ハ八ヘへリり"); // Katakana drawn like Han characters or like Hiragana

    public static string Of(string name)
    {
        string capitals = name.Normalize(NormalizationForm.FormKC).ToLowerInvariant().ToUpperInvariant().Replace("ß", "SS");
        var skeleton = new StringBuilder(capitals.Length);
        foreach (char character in capitals.Normalize(NormalizationForm.FormD))
        {
            if (!IsAccent(character))
                skeleton.Append(Lookalikes.GetValueOrDefault(character, character));
        }

        return skeleton.ToString();
    }

    private static Dictionary<char, char> Pairs(params string[] groups) =>
        groups.SelectMany(group => group.Chunk(2)).ToDictionary(pair => pair[0], pair => pair[1]);

    // The marks that any script may carry. The marks of one script, such as Thai, are letters of their own here.
    private static bool IsAccent(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark
        && character is (>= '\u0300' and <= '\u036F') or (>= '\u1AB0' and <= '\u1AFF') or (>= '\u1DC0' and <= '\u1DFF')
            or (>= '\u20D0' and <= '\u20FF') or (>= '\uFE20' and <= '\uFE2F');
}
