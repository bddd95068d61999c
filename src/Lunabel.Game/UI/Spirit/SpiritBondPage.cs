using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spirit;

/// <summary>Before the bond: the spirit's story, and the name that brings it to the mage's side.</summary>
internal sealed class SpiritBondPage : ShowcasePage
{
    public SpiritBondPage()
    {
        var bond = SpiritNameField.Of(
            "Bond", "PopUI/정령_교감", SpiritSteps.BondCost, name => SpiritSteps.Bond(Data, name), "PopUI/정령_교감완료", ToastSeconds.Long);
        var showcase = new Showcase(SpiritPreview.Of(), () => T("PopUI/정령_교감제목"), new SpeechBubble("PopUI/정령_교감말풍선"))
        {
            Wide = true,
        };
        AddRange(showcase, Beside(
            new Section("PopUI/정령_교감이야기제목", Section.Middle(0, new Label("PopUI/정령_교감이야기", Theme.Prose))) { Grow = 1 },
            new Section("PopUI/정령_별명짓기", new Label("PopUI/정령_별명설명", Theme.Paragraph), bond)));
    }
}
