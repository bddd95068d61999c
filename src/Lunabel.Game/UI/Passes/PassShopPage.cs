using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// A pass's shop: its words over one row of tall cards that fills the page, the pass's premium while it is not owned, its daily
/// gifts, and the box that the pass pays, which stands open for a moment after each opening.
/// </summary>
internal abstract class PassShopPage : Column
{
    private readonly OpeningBox _opening = OpeningBox.Season();

    /// <param name="sale">The pass screen's one sale, which keeps the player there while the premium's purchase waits.</param>
    /// <param name="changed">Told after what the page sold has been recorded, for the screen's own redraws and save.</param>
    protected PassShopPage(PackageSale sale, Action changed) => (Sale, Changed, Gap, Grow) = (sale, changed, 10, 1);

    protected PackageSale Sale { get; }

    protected Action Changed { get; }

    /// <summary>The answer to a daily gift taken.</summary>
    protected static void GiftTaken(OfferCard card) => card.Done(T("PopUI/시즌패스_데일리보상획득"), UiSound.RewardGet);

    protected void Stock(OfferShelf shelf) =>
        AddRange(_opening, new Label("PopUI/시즌패스_상점설명", Theme.Note.Centered.Wrapped), shelf);

    /// <summary>The premium, pictured as an open box, its silver keys counted under its own lines.</summary>
    protected OfferCard Premium(Product pass, string titleKey, Func<bool> notOwned, params Func<string>[] lines) =>
        PremiumOffer.Card(Sale, pass, new Offer(() => T(titleKey), OfferPrice.Free, () => { })
        {
            Art = "SeasonBox_Open",
            Lines = [.. lines, PremiumOffer.SilverKeys(pass)],
        }, notOwned, Changed);

    /// <summary>The pass's box, opened one a press while it is not standing open.</summary>
    /// <param name="open">Opens one by the pass's rule and returns its prize; null without a box.</param>
    /// <param name="told">The words that tell what the box gave.</param>
    /// <param name="recorded">Records the opening, once the grant is saved.</param>
    protected OfferCard Box(
        string titleKey,
        Currency held,
        Func<Reward?> open,
        Func<Reward, string> told,
        Action recorded,
        Func<string>[] lines,
        float toastSeconds = ToastSeconds.Usual)
    {
        OfferCard? card = null;
        card = new OfferCard(_opening.HeldOffer(() => T(titleKey), held, Open) with { Lines = lines });
        return card;

        void Open()
        {
            if (_opening.IsOpen || open() is not { } prize)
                return;
            _opening.Opened(told(prize), toastSeconds, card!.Flash);
            recorded();
        }
    }
}
