using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>The front of a summoned card: the item, its name, and badges for a bonus and for more copies than one.</summary>
internal sealed class CardFace : Panel
{
    // The name reaches into the card's padding at each side, so that a longer language's name keeps its type size.
    private const float NameReach = 4;

    public CardFace(SummonResult result, int copies, bool isRare) : base(result.IsBonus ? Theme.BonusCard : Theme.Card)
    {
        var look = SummonedLook.Of(result.Item);
        var slot = new ItemSlot(() => look.Art)
        {
            Grow = 1,
            GlowColor = () => look.Color,
            Mark = () => result.IsBonus ? T("PopUI/소환_보너스소환") : null,
            MarkKeepsCorner = true,
            Count = () => CountOf(copies, result.Multiplier),
        };
        if (isRare)
        {
            Style = Style with { OutlineColor = look.Color, Outline = 4 };
            slot.Add(new ParticleEffect("Ui_Sparkle") { PlayOnShow = true });
        }

        Padding = new Insets(8, 8, 8, 5);
        Add(new Column(
            slot,
            new Label(() => look.Class, Theme.Note.Centered) { Margin = new Insets(0, 2, 0, 0) },
            new Label(() => look.Name, Theme.Body.Centered.In(look.Color)) { Margin = new Insets(-NameReach, 0, -NameReach, 0) })
        { Gap = 0 });
    }

    private static string CountOf(int copies, int multiplier) => (copies, multiplier) switch
    {
        (1, 1) => "",
        (1, _) => $"{Theme.Gold.Tag()}×{multiplier}",
        (_, 1) => $"+{copies}",
        _ => $"+{copies} {Theme.Gold.Tag()}(×{multiplier})",
    };
}
