/*
 * Puts an element into text keys, rune art and a colour. Most members read their words from one
 * table through Row, while Rune builds its art name from the element itself. Title, Color and Rune
 * answer for Element.None before anything else.
 */
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>The words, runes and colours of the four elements.</summary>
public static class ElementNames
{
    /// <summary>
    /// Found by the element's number less one, so the rows must keep the order of Element's values.
    /// EffectWord differs from Word in the first row alone.
    /// </summary>
    private static readonly (string Word, string EffectWord, SKColor Color)[] Rows =
    [
        ("화염", "불", 0xFFFF8A4C),
        ("물", "물", 0xFF5CC8FF),
        ("빛", "빛", 0xFFFFE680),
        ("어둠", "어둠", 0xFFC58BFF),
    ];

    public static IReadOnlyList<Element> All { get; } = [Element.Fire, Element.Water, Element.Light, Element.Dark];

    extension(Element element)
    {
        public string Title => element == Element.None ? T("PopUI/원소_부여원소없음") : T($"PopUI/원소_{element.Row.Word}");

        public string Description => T($"PopUI/원소_{element.Row.Word}효과설명");

        public SKColor Color => element == Element.None ? Theme.Rim : element.Row.Color;

        // Element.None has no row, which is why Title and Color test for it first.
        private (string Word, string EffectWord, SKColor Color) Row => Rows[(int)element - 1];

        public string Rune(bool lit = true) => element == Element.None ? "Menu_Element" : $"Element_{element}_{(lit ? "On" : "Off")}";

        public string Effect(double percent, SKColor color) => T($"PopUI/원소_{element.Row.EffectWord}효과", percent, color.Tag());

        /// <summary>What it does for the element magic, as the main or as the second element.</summary>
        public string MagicEffect(bool asSecond) => T($"PopUI/원소_원소마법추가효과{(asSecond ? "2" : "")}_{element.Row.Word}");
    }
}
