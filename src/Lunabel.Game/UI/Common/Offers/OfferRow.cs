namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// Offer cards side by side whose names stand equally high, so that a name in two lines moves no picture below its neighbours'.
/// </summary>
public class OfferRow(params IEnumerable<OfferCard> cards) : Row(cards)
{
    protected override SKSize MeasureContent(float maxWidth)
    {
        LevelNames(maxWidth);
        return base.MeasureContent(maxWidth);
    }

    protected override void ArrangeContent(SKRect content)
    {
        LevelNames(content.Width);
        base.ArrangeContent(content);
    }

    private void LevelNames(float room)
    {
        var shown = LaidOutChildren();
        float[] widths = Widths(shown, room);
        float level = 0;
        for (int i = 0; i < shown.Length; i++)
        {
            if (shown[i] is OfferCard card)
                level = Math.Max(level, card.OwnTitleHeight(widths[i]));
        }

        foreach (var child in shown)
        {
            if (child is OfferCard card)
                card.TitleHeight = level;
        }
    }
}
