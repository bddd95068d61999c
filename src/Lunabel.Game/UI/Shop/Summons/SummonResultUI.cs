/*
 * Turns one card over in timed steps. Reveal waits, runs one Pulse for each rarity in _pulses,
 * narrows the card to its edge and hands over to ShowFace, which swaps the sides and widens it
 * again. An empty _pulses marks a common card, which skips the pulses and the closing burst. The
 * table supplies the effects around the card, and HoldSeconds gives it the pace from card to card.
 */
using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>One card of a summon. It lies face down until told to turn; a rare one first trembles and glows.</summary>
internal sealed class SummonResultUI : Widget
{
    private const float FlashSeconds = 0.25f;
    private const float HalfTurnSeconds = 0.08f;
    private const float CommonHoldSeconds = 0.016f;
    private const float RareHoldSeconds = 0.216f;
    private const float GrowthPerPulse = 0.04f;
    /// <summary>
    /// No width at all, so the swap of back and face can't be seen.
    /// </summary>
    private static readonly Vector2 EdgeOn = new(0, 1.08f);

    private readonly CardTable _table;
    private readonly CardRarity[] _pulses;
    private readonly Panel _back;
    private readonly Panel _face;
    private readonly Panel _flash = new(new BoxStyle(Theme.White) { Radius = Theme.Card.Radius }) { Alpha = 0 };

    /// <param name="copies">Of each result, before its multiplier.</param>
    public SummonResultUI(CardTable table, SummonResult result, int copies, SKSize size)
    {
        (_table, _pulses, Width, Height) = (table, CardRarity.PulsesOf(result.Item), size.Width, size.Height);
        _back = new Panel(result.IsBonus ? Theme.BonusPrizeCard : Theme.PrizeCard, new Picture("Summon_CardBack") { Margin = 14 });
        _face = new CardFace(result, copies, isRare: _pulses.Length > 0) { Visible = false };
        // The flash comes last so that it lies over both sides.
        AddRange(_back, _face, _flash);
    }

    /// <summary>How long the next card waits for this one.</summary>
    public float HoldSeconds => _pulses.Length == 0 ? CommonHoldSeconds : RareHoldSeconds + (_pulses.Length * CardRarity.PulseSeconds);

    /// <summary>
    /// The face appears after 0.17 s, the pulses and the 0.08 s half turn: 0.25 s for a common
    /// card.
    /// </summary>
    public void Reveal() => Run(async () =>
    {
        this.Pop(1.06f);
        await Seconds(FlashSeconds - HalfTurnSeconds);
        foreach (var (index, rarity) in _pulses.Index())
        {
            Pulse(index + 1, rarity);
            await Seconds(CardRarity.PulseSeconds);
        }

        this.ScaleTo(EdgeOn, HalfTurnSeconds, Ease.InQuad).Then(ShowFace);
    });

    /// <summary>
    /// Numbers start at 1 and each pulse outdoes the last: the third scales the card to 1.12 and
    /// shakes it with 3 + 6 = 9.
    /// </summary>
    private void Pulse(int number, CardRarity rarity)
    {
        Play(BattleSound.GetItem);
        Play(UiSound.WeaponTrans);
        _back.Style = _back.Style with { Top = rarity.Color, OutlineColor = rarity.Color, Rim = Theme.White };
        _table.Pulse(this, rarity);
        Flash(0.8f);
        this.ScaleTo(1 + (number * GrowthPerPulse), 0.15f, Ease.OutBack);
        this.Shake(0.75f, 3 + (2 * number));
    }

    private void ShowFace()
    {
        (_back.Visible, _face.Visible) = (false, true);
        Play(BattleSound.GetItem);
        Flash(0.6f);
        // Back to 1 undoes both the edge-on width and the growth left by the pulses.
        this.ScaleTo(1, 2 * HalfTurnSeconds, Ease.OutBack);
        // The last pulse's rarity picks the sound and the burst; a common card has none and ends
        // here.
        if (_pulses is not [.., var rarity])
            return;

        Play(rarity.Sound);
        Play(UiSound.WeaponTrans);
        _table.Burst(this, rarity);
        this.Shake(0.3f, 8);
    }

    private void Flash(float strength)
    {
        _flash.Alpha = strength;
        _flash.FadeTo(0, FlashSeconds);
    }
}
