namespace Lunabel.Game.UI.Common.Offers;

/// <summary>A box on an offer card, standing open for a moment after each opening; the next waits until it has closed.</summary>
public sealed class OpeningBox(string closed, string open) : Node
{
    public const float OpenSeconds = 0.5f;

    /// <summary>The pass shops' boxes.</summary>
    public static OpeningBox Season() => new("SeasonBox_Close", "SeasonBox_Open");

    /// <summary>The boss box, which the world boss's shop and the hunters' sell.</summary>
    public static OpeningBox Boss() => new("BossBox_Close", "BossBox_Open");

    public string Closed { get; } = closed;

    public bool IsOpen { get; private set; }

    /// <summary>The offer of a box that the player holds: a press opens one, and the card's picture is this box.</summary>
    public Offer HeldOffer(Func<string> title, Currency held, Action open) =>
        new(title, OfferPrice.Of(() => new Price(held, 1), "PopUI/상점_오픈"), open) { Art = Closed, Box = this };

    /// <summary>The open box while it stands open.</summary>
    public string? Art() => IsOpen ? open : null;

    /// <summary>
    /// Stands the box open once its rule has opened it and paid what it gave: its sound, with its card's flash where the card
    /// has one, the words that tell what it gave, and the grant saved at once.
    /// </summary>
    public void Opened(string told, float toastSeconds = ToastSeconds.Usual, UpgradeFlash? flash = null)
    {
        IsOpen = true;
        After(OpenSeconds, () => IsOpen = false);
        if (flash is null)
            Play(UiSound.GoldBox);
        else
            flash.Small(UiSound.GoldBox);
        Toast(told, toastSeconds);
        Data.DataSave(SaveType.Grant);
    }

    protected override void OnHide() => IsOpen = false;
}
