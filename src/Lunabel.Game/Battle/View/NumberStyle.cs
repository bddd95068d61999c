/*
 * Pairs a text size with a colour for each kind of battle number, chosen from a DamageStyle or a
 * ChrNumber. The class defines no equality, so NumberRows knows a heal by reference: pass these
 * shared instances, not copies.
 */
using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Battle.View;

internal sealed class NumberStyle(float size, SKColor color)
{
    public static readonly NumberStyle Normal = new(23, Theme.White);
    public static readonly NumberStyle Critical = new(26, Theme.Gold);
    public static readonly NumberStyle Heal = new(22, Theme.Gain);
    public static readonly NumberStyle Hurt = new(24, Theme.Loss);
    public static readonly NumberStyle White = new(20, 0xFFCFCBE0);
    public static readonly NumberStyle Element = new(26, Theme.Sky);

    public TextStyle Text { get; } = Theme.Body.Centered with { Size = size, MinSize = 0, Color = color, Outline = 3 };

    /// <summary>
    /// Resisted takes the smallest look, White; a value not listed falls to Element.
    /// </summary>
    public static NumberStyle Of(DamageStyle style) => style switch
    {
        DamageStyle.Normal => Normal,
        DamageStyle.Critical => Critical,
        DamageStyle.Heal => Heal,
        DamageStyle.Resisted => White,
        _ => Element,
    };

    /// <summary>
    /// Unlike above, unlisted values fall to Normal.
    /// </summary>
    public static NumberStyle Of(ChrNumber type) => type switch
    {
        ChrNumber.Hit => Hurt,
        ChrNumber.Heal => Heal,
        _ => Normal,
    };
}
