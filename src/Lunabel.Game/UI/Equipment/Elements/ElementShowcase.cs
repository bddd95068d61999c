/*
 * Dresses the mage for the element pages and writes the source's state around her: grade in the
 * heading, awakening count in the subtitle. Both leave out their numbers until the source is
 * unlocked.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Elements;

/// <summary>The mage in the robe, orb and wings of her elements.</summary>
internal sealed class ElementShowcase : Showcase
{
    public ElementShowcase(ElementGrowth growth, params IEnumerable<Node> below)
        : base(new MagePreview(Look), () => Heading(growth), below) =>
        Subtitle = () => growth.Source.IsUnlocked ? T("PopUI/원소_각성단계", Grouped(Data.ElementTrans)) : T("PopUI/원소_활성화필요");

    /// <summary>
    /// Needs no instance: it builds a growth from the player's data on each call, so the wings
    /// match the second element of that moment.
    /// </summary>
    public static MageLook Look() => MageLook.Of(Data).Dressed(MageLook.ElementLook) with { Wings = new ElementGrowth(Data).Second };

    private static string Heading(ElementGrowth growth) =>
        T("PopUI/원소_원소의근원") + (growth.Source.IsUnlocked ? $" +{Grouped(Data.ElementGrade)}" : "");
}
