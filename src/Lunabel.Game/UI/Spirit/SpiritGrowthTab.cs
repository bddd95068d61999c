namespace Lunabel.Game.UI.Spirit;

/// <summary>The growth tab's two faces: the bond until the spirit has come, its growth from then on.</summary>
internal sealed class SpiritGrowthTab : Widget
{
    public SpiritGrowthTab()
    {
        Grow = 1;
        Add(new SpiritBondPage { VisibleWhen = () => Data.SpiritGrade < 1 });
        Add(new SpiritGrowthPage { VisibleWhen = () => Data.SpiritGrade >= 1 });
    }
}
