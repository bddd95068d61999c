using Lunabel.Core.Costumes;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The costumes: each package costume as its package and, once its waiting days are over, for rubies beside it; then the
/// five sold for rubies alone. What is bought leaves the shelf; the rubies are saved on leaving. A line holds one costume's two
/// cards side by side, as many costumes as its width holds: a package whose costume was bought for rubies leaves its place beside
/// that card and stands after the pairs.
/// </summary>
internal sealed class CostumeTab : Column
{
    /// <summary>The main-quest step that asks for the red cape.</summary>
    public const int QuestStep = 72;

    private const string AskedCostume = "RedCape";

    /// <summary>
    /// What the keeper says beside the costumes: standing over her, her words leave the shelf the room that the longer languages'
    /// lines take, so that its pictures keep their size in every language.
    /// </summary>
    public const string SpeechKey = "PopUI/상점_코스튬설명";

    /// <summary>
    /// A costume's two offers stand side by side, as many costumes across as the width holds cards of a figure's least width, and
    /// at least one.
    /// </summary>
    private const int PairOfCards = 2;

    /// <summary>The narrowest card that holds a figure, its words in lines of a few words and its goods listed two to a line.</summary>
    private const float LeastCardWidth = 200;

    private readonly ShopSession _session;
    private readonly OfferShelf _shelf;

    // The red cape's card, ringed and brought into view while the quest asks for it: it stands far down the shelf.
    private OfferCard? _asked;

    public CostumeTab(ShopSession session)
    {
        _session = session;
        var twins = CostumeSale.All.Where(sale => sale.Package is not null).ToArray();
        var cards = twins.SelectMany(sale => new[] { PackageCard(sale, beside: true), RubyCard(sale) })
            .Concat(twins.Select(sale => PackageCard(sale, beside: false)))
            .Concat(CostumeSale.All.Where(sale => sale.Package is null).Select(RubyCard));
        Grow = 1;
        _shelf = new OfferShelf(PairOfCards, cards)
        {
            PicturesKeepTheirSize = true,
            PicturesAreFigures = true,
            LeastCardWidth = LeastCardWidth,
            ColumnsTogether = PairOfCards,
        };
        var shelf = new Column(
            _shelf,
            new Label("PopUI/상점_모든상품구매함", Theme.Body.Centered.In(Theme.Gold)) { VisibleWhen = () => BoughtCount >= CostumeSale.All.Count })
        {
            Gap = 10,
        };
        Add(new Panel(Theme.Well, shelf) { Grow = 1, Padding = 12 });
    }

    // On the next frame, once the shelf has settled how many cards it stands across.
    protected override void OnShow()
    {
        if (_asked is { } card && Data.MainQuestAsks(QuestStep))
            After(0, () => _shelf.ScrollTo(card));
    }

    /// <summary>Packages bought and costumes sold for rubies alone owned; a package costume bought for rubies does not count.</summary>
    private static int BoughtCount => CostumeSale.All.Count(sale => sale.Package is null ? sale.IsGone(Data) : sale.IsPackageBought(Data));

    private static IReadOnlyList<Func<string>> Gives(CostumeEntry entry) =>
        [() => CostumeNames.Hold(entry.Effect!), () => CostumeNames.Max(entry.Effect!)];

    /// <summary>The package of a costume also sold for rubies: beside that card while it is on the shelf, or after the pairs.</summary>
    private OfferCard PackageCard(CostumeSale sale, bool beside)
    {
        var entry = new CostumeEntry(Data, sale.Costume);
        var offer = _session.Package(sale.Package!.Field, $"PopUI/상점_{entry.Effect!.Word}코스튬", CostumeNames.Art(entry)) with
        {
            Lines = [() => T("PopUI/상점_코스튬유료보유효과", GainRates.PackageDeepItemRate), .. Gives(entry), () => Refunded(sale)],
        };
        return new OfferCard(offer) { VisibleWhen = () => !sale.IsPackageBought(Data) && sale.IsGone(Data) != beside };
    }

    private OfferCard RubyCard(CostumeSale sale)
    {
        var entry = new CostumeEntry(Data, sale.Costume);
        string word = entry.Effect!.Word;
        OfferCard? card = null;
        card = new OfferCard(new Offer(
            () => T(sale.Package is null ? $"PopUI/상점_{word}코스튬" : $"PopUI/상점_{word}루나벨코스튬"),
            OfferPrice.Of(() => sale.RubyPrice),
            () => Buy(sale, card!))
        {
            Art = CostumeNames.Art(entry),
            Lines = [() => T($"PopUI/상점_{word}루나벨"), .. Gives(entry), .. Waits(sale)],
            Gate = sale.Package is null ? null : new Gate(() => sale.DaysLeft(Data) == 0, "PopUI/상점_코스튬루비구매불가능"),
            HintWhen = IsAsked(sale) ? () => Data.MainQuestAsks(QuestStep) : null,
        })
        {
            VisibleWhen = () => !sale.IsGone(Data),
        };
        if (IsAsked(sale))
            _asked = card;
        return card;
    }

    private static bool IsAsked(CostumeSale sale) => sale.Costume.Name == AskedCostume;

    /// <summary>The waiting line of a package costume's ruby card: none for a costume sold for rubies alone.</summary>
    private static IEnumerable<Func<string>> Waits(CostumeSale sale) => sale.Package is null ? [] : [() => Waiting(sale)];

    /// <summary>Waits while a package does; a package costume's words stay longer.</summary>
    private void Buy(CostumeSale sale, OfferCard card)
    {
        if (_session.IsBusy || !sale.Buy(Data))
            return;

        card.Done(T(sale.DoneKey), UiSound.Buy, sale.Package is null ? ToastSeconds.Usual : ToastSeconds.Long);
        Data.StatusSetting();
        _session.SaveOnLeaving();
    }

    private static string Refunded(CostumeSale sale) =>
        Data[sale.Marks.RubyBuy] == 1 ? T("PopUI/상점_코스튬루비환급안내" + sale.Tier, Grouped(sale.Price)) : "";

    private static string Waiting(CostumeSale sale) => sale.DaysLeft(Data) is > 0 and var days
        ? T("PopUI/상점_코스튬루비구매시간", days)
        : T("PopUI/상점_코스튬루비구매가능", Grouped(sale.Price));
}
