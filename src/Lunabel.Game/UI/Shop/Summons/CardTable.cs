using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>Lays a summon's cards face down and turns them one after another.</summary>
internal sealed class CardTable : Widget
{
    private const int MostColumns = 7;
    private const float Spacing = 10;
    private const float EndSeconds = 0.2f;

    private readonly ParticleEffect _circle = new("Summon_Circle") { PlayOnShow = true };
    private readonly Widget _cards = new();

    // In front of all cards, so that no neighbour covers a burst.
    private readonly ParticleEffect _pulse = new("Summon_Pulse");
    private readonly ParticleEffect _burst = new("Summon_Burst1");

    public CardTable() => AddRange(new ParticleEffect("Summon_Stars") { PlayOnShow = true }, _circle, _cards, _pulse, _burst);

    /// <summary>Ends when the last card is turning.</summary>
    public async Task Reveal(SummonOutcome outcome)
    {
        Show();
        foreach (var card in Deal(outcome))
        {
            card.Reveal();
            await Seconds(card.HoldSeconds);
        }

        await Seconds(EndSeconds);
    }

    public void Pulse(Node card, CardRarity rarity) => PlayOn(card, _pulse, rarity);

    public void Burst(Node card, CardRarity rarity)
    {
        _burst.EffectName = rarity.Burst;
        PlayOn(card, _burst, rarity);
    }

    private void PlayOn(Node card, ParticleEffect effect, CardRarity rarity)
    {
        // The card has its place only once the table has been laid out.
        Loop.View.Prepare();
        (effect.Position, effect.Tint) = (card.ScreenPosition - ScreenPosition, rarity.Color);
        effect.Play();
    }

    private SummonResultUI[] Deal(SummonOutcome outcome)
    {
        int count = outcome.Results.Count;
        int lines = (count + MostColumns - 1) / MostColumns;
        var size = lines switch
        {
            1 => new SKSize(240, 320),
            2 => new SKSize(154, 214),
            _ => new SKSize(154, 156),
        };
        SummonResultUI[] cards = [.. outcome.Results.Select(result => new SummonResultUI(this, result, outcome.Order.Copies, size))];
        _circle.Visible = count == 1;
        _cards.DestroyChildren();
        _cards.Add(new Grid((count + lines - 1) / lines, cards) { Anchor = Anchor.Center, Gap = Spacing, Justify = Align.Center });
        return cards;
    }
}
