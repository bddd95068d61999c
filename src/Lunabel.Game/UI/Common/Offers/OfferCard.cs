using Lunabel.Core.Offers;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>
/// One offer: its name, picture and goods, how often it may still be bought and until when, and a button for what it
/// asks. Greyed when sold out or locked; a package is framed in gold and sparkles while it is on sale.
/// </summary>
public sealed class OfferCard : Panel
{
    private const float ArtSide = 96, ActionHeight = 56, CheckSide = 24, RaysScale = 0.5f;

    // The room between the card's rows, and the least that a card made lower draws them together to.
    private const float RowGap = 5, TightGap = 2;

    /// <summary>
    /// How far the name reaches into the card's padding at each side, so that a longer language's name keeps its type size in
    /// one line, as an item card's does.
    /// </summary>
    private const float NameReach = 4;

    /// <summary>
    /// A package's ribbon spans the card from edge to edge, over its padding, and leaves its name this much at each end: room for
    /// a longer language's name to stand in one line at nearly its size, its letters still clear of the ribbon's rounded ends.
    /// </summary>
    private const float RibbonEnds = 3;

    /// <summary>The least and the most that the picture may stand to fill a shelf's row, as shares of its own height.</summary>
    private const float LeastArt = 0.6f, MostArt = 1.6f;

    /// <summary>
    /// In a wide card the picture may grow further, to this share of the card's inner width, so that it fills the card as it
    /// does a narrow one, and at most to this share of its own height.
    /// </summary>
    private const float WideArt = 0.8f, WidestArt = 2.2f;

    /// <summary>The share of the card's inner width that a figure grows to where its shelf holds its rows at a set count.</summary>
    private const float FigureArt = 0.95f;

    /// <summary>
    /// The height of a figure that keeps its size: a standing figure is narrow and holds air over its head, so that it fills a
    /// narrow card's width as a thing as wide as high would, yet low enough that such a card of a figure, its words and its
    /// listed goods stands whole in a shop's view in every language.
    /// </summary>
    private const float FigureSide = 200;

    /// <summary>
    /// The larger size of a figure that keeps its size, as a share of its height: a line of cards with far fewer words than the
    /// others, such as the costumes sold for rubies alone, stands its figures at it rather than in air. A figure takes one of its
    /// two sizes, never one between, so that one language's shorter words leave it no larger.
    /// </summary>
    private const float LargerFigure = 1.25f;

    /// <summary>How tall the sunburst behind a figure that keeps its size stands, as a share of the figure's height.</summary>
    private const float FigureSunburst = 1.15f;

    /// <summary>
    /// The most that a lone good grows to where the card has no picture: about a picture's size with its amount under it.
    /// </summary>
    private const float LoneGoodSide = 120;

    /// <summary>
    /// The tray under a picture reaches this much into the card's padding at each side and keeps as much inside, so that its words
    /// and goods have the card's inner width; above and under them it keeps a little more.
    /// </summary>
    private const float TrayReach = 4, TrayEnds = 4;

    private readonly Widget _room = new() { Grow = 1 };
    private readonly Widget _title;
    private readonly Column _rows;

    // Under a picture, the words, goods and terms stand in a tray, which takes the room that a line's fuller neighbours or a
    // taller cell leave the card, its contents in the middle: the picture stays level with theirs and the button at the foot.
    private Panel? _tray;
    private Column? _trayRows;
    private Widget? _showpiece;
    private Picture? _picture;
    private ParticleEffect? _rays, _sparkle;

    // Without a picture of its own, a taller card stands its goods in the middle of its room, a lone good grown to a picture.
    private readonly Widget _aboveGoods = new() { Height = 0 };
    private readonly GoodsGrid _goods;

    // What the last raise left after drawing the rows together, and the room that it then spent on the goods and about them.
    private float _spread, _spent;

    public OfferCard(Offer offer) : base(Theme.Card)
    {
        Offer = offer;
        Padding = 8;
        bool isPackage = offer.Price.IsPackage;
        _goods = new GoodsGrid(offer.Goods);
        BindStyle = () => StyleOf(offer.State, isPackage);
        _title = new Widget(Title(offer.Title, isPackage))
        {
            Margin = isPackage ? new Insets(-Padding.Left, 0, -Padding.Right, 0) : new Insets(-NameReach, 0, -NameReach, 0),
        };
        Add(_rows = new Column([.. offer.Art is { } art ? UnderPicture(art) : Plain(), Actions()]) { Gap = RowGap });
    }

    // The name and the picture keep their gap where the card's rows are drawn together, so that the pictures of a line, under
    // names that stand level, stand level too.
    private Widget[] UnderPicture(string art) =>
        [new Column(_title, Marked(Showpiece(art))) { Gap = RowGap }, Tray([.. Lines(), _goods, .. Terms()])];

    private Widget[] Plain() =>
        [_title, .. Lines(), new Column(_aboveGoods, Marked(new Widget(_goods, Flash))) { Gap = 0 }, _room, .. Terms()];

    // A line with no words, such as a notice not yet due, takes no room.
    private IEnumerable<Widget> Lines() =>
        Offer.Lines.Select(line => new Label(line, Theme.Note.Centered.Wrapped) { VisibleWhen = () => line().Length > 0 });

    private IEnumerable<Widget> Terms() =>
    [
        new OfferTerms(Offer),
        new Label(() => Offer.Gate!.Refusal(), Theme.Note.Centered.Wrapped.In(Theme.Loss))
        {
            VisibleWhen = () => Offer.Gate is not null && Offer.State == OfferState.Locked,
        },
    ];

    private Panel Tray(Widget[] rows) =>
        _tray = new Panel(Theme.Tray, _trayRows = new Column(rows) { Gap = RowGap, Justify = Align.Center })
        {
            Grow = 1,
            Margin = TrayMargin(0),
            Padding = TrayPadding(0, 0),
        };

    /// <summary>The tray reaches into the card's padding at each side, and stands in the middle of the room given it.</summary>
    private static Insets TrayMargin(float room) => new(-TrayReach, room / 2, -TrayReach, room / 2);

    /// <summary>The tray's padding about its contents: its ends drawn together as the card's gaps are, and the spare room shared.</summary>
    private static Insets TrayPadding(float spare, float together)
    {
        float end = TrayEnds - together + (spare / 2);
        return new(TrayReach, end, TrayReach, end);
    }

    public Offer Offer { get; }

    /// <summary>
    /// How much higher than its own the card stands, to fill a shelf's row. A lower card draws its rows together, then shrinks
    /// its picture; a higher one grows its picture within its limits and stands it in the middle of the rest, or, without a
    /// picture, grows a lone good and shares the rest above and under the goods. A card of a set height grows or shrinks by it.
    /// </summary>
    internal float Raised
    {
        get;
        set
        {
            Lay(value, field);
            field = value;
        }
    }

    private void Lay(float value, float was)
    {
        float drawnTogether = Math.Clamp(-value, 0, MostDrawnTogether), rest = value + drawnTogether;
        // Without a picture, a card of a set height shares the empty room of that height as it does a raise.
        float spare = _showpiece is null ? OwnRoomLeft : 0, spread = rest + spare;
        float inner = Across - Padding.Horizontal, own = OwnArtSide;
        float tallest = KeepsArtSize ? own
            : IsFigure ? Math.Max(inner * FigureArt, ArtSide * MostArt)
            : Math.Clamp(inner * WideArt, ArtSide * MostArt, ArtSide * WidestArt);
        float stepUp = KeepsArtSize && IsFigure && rest >= own * (LargerFigure - 1) ? own * (LargerFigure - 1) : 0;
        float art = _showpiece is null ? 0 : Math.Clamp(rest, -own * (1 - LeastArt), tallest - own + stepUp);
        // A picture that keeps its size, or has grown to its most, stands in the middle of the room that the rest of a raise opens
        // about it, in its glow and rays, rather than leaving that room empty above the terms.
        float about = _showpiece is null ? 0 : Math.Max(rest - art, 0);
        float grown = KeepsArtSize ? 0 : LoneGoodSide - GoodsGrid.OwnSide;
        float? ownGood = _showpiece is null && _goods.Count == 1 ? Math.Clamp(spread, 0, grown) : null;
        float good = Math.Min(ownGood ?? 0, LoneGoodCap ?? float.MaxValue);
        OwnLoneGood = ownGood;
        float room = Math.Max(spread - art - about - good, 0), above = _showpiece is null && _goods.Count > 0 ? room / 2 : 0;
        (_spread, _spent) = (rest, good + room);
        float together = drawnTogether / Math.Max(Gaps, 1);
        _rows.Gap = RowGap - together;
        _trayRows?.Gap = _rows.Gap;
        // A figure's tray keeps to its words and stands in the middle of what a fuller neighbour leaves, under the figure.
        bool trayFitsItsWords = KeepsArtSize && IsFigure;
        _tray?.Padding = TrayPadding(trayFitsItsWords ? 0 : Spare, together);
        _tray?.Margin = TrayMargin(trayFitsItsWords ? Spare : 0);
        _showpiece?.Height = own + art + about;
        _picture?.Height = own + art;
        // The rays and the twinkle keep to the picture as it shrinks, so that its lines of text do not run under them.
        float kept = Math.Min(1 + (art / own), 1);
        _rays?.Scale = new(KeepsArtSize && IsFigure ? (own + art) * FigureSunburst / _rays.Reach.Height : RaysScale * kept);
        _sparkle?.Scale = new(kept);
        _goods.TileSide = GoodsGrid.OwnSide + good;
        _aboveGoods.Height = above;
        _room.Height = room - above + (_showpiece is null ? Spare : 0);
        Height += value - was;
    }

    /// <summary>
    /// How much higher than its raised height a shelf's line stands the card, for neighbours with more rows: it opens in the tray
    /// under the picture, about its contents, or, without a picture, under the goods, so that the pictures and goods of a line
    /// stand level and its button at its foot.
    /// </summary>
    internal float Spare
    {
        get;
        set
        {
            Height += value - field;
            field = value;
            Lay(Raised, Raised);
        }
    }

    /// <summary>
    /// A card that stands alone in a taller place, as a page's column, raises itself to fill it: its picture grows and the rest
    /// opens about it, rather than above its terms.
    /// </summary>
    internal bool FillsItsPlace { get; set; }

    protected override void ArrangeContent(SKRect content)
    {
        float over = FillsItsPlace ? content.Height - _rows.Measure(content.Width).Height : 0;
        if (Math.Abs(over) > 0.5f)
        {
            Across = content.Width + Padding.Horizontal;
            Raised = Math.Max(Raised + over, 0);
        }

        base.ArrangeContent(content);
    }

    /// <summary>
    /// How much a lone good in place of a picture grows past its own side under the last raise, before any cap; null where the
    /// card has a picture or several goods.
    /// </summary>
    internal float? OwnLoneGood { get; private set; }

    /// <summary>
    /// The most that a lone good grows, for a shelf that keeps its goods at one size: a card whose other rows take more room sets it
    /// for the others, which leave what they do not take as room above their terms. Null for no cap.
    /// </summary>
    internal float? LoneGoodCap
    {
        get;
        set => Relay(ref field, value);
    }

    /// <summary>
    /// How high the name stands, for a shelf that levels the names of a row: a name in one line then takes the room of its
    /// neighbour's two, so that the pictures under them stay in line. Null for its own height.
    /// </summary>
    internal float? TitleHeight
    {
        set => _title.Height = value;
    }

    /// <summary>The height that the name stands now in a card this wide, levelled or not.</summary>
    internal float TitleNow(float across) => _title.Measure(across - Padding.Horizontal).Height;

    /// <summary>The height that the name takes of itself in a card this wide.</summary>
    internal float OwnTitleHeight(float across) =>
        ((Widget)_title.Children[0]).Measure(across - Padding.Horizontal - _title.Margin.Horizontal).Height;

    /// <summary>How wide a shelf stands the card, which a growing picture may fill the more of; 0 until it is set.</summary>
    internal float Across { get; set; }

    /// <summary>
    /// Whether the picture is a figure that must read at its size: it may then grow past a wide card's limit, nearly to the
    /// card's inner width, or, where it keeps its size, stands taller than other pictures.
    /// </summary>
    internal bool IsFigure
    {
        get;
        set
        {
            Relay(ref field, value);
            ListGoods();
        }
    }

    /// <summary>A figure that keeps its size lists its goods, which leave it the height that tiles would take.</summary>
    private void ListGoods() => _goods.Listed = _showpiece is not null && KeepsArtSize && IsFigure;

    /// <summary>The height of the picture at the card's own height.</summary>
    private float OwnArtSide => KeepsArtSize && IsFigure ? FigureSide : ArtSide;

    /// <summary>
    /// Whether the picture, or the lone good that stands for it, keeps its own size where the card stands higher, the rest opening
    /// about it: for a shelf whose pictures stand one size in every language, however much room each language's words leave.
    /// </summary>
    internal bool KeepsArtSize
    {
        get;
        set
        {
            Relay(ref field, value);
            ListGoods();
        }
    }

    /// <summary>
    /// How much lower than its own the card may stand: its rows drawn together, its picture shrunk, and in a card of a set height
    /// the empty room above its terms given up.
    /// </summary>
    internal float MostLowered => MostDrawnTogether + (_showpiece is null ? 0 : OwnArtSide * (1 - LeastArt)) + OwnRoomLeft;

    /// <summary>The empty room that a card of a set height holds at its own height, over what its rows take.</summary>
    private float OwnRoomLeft
    {
        get
        {
            if (Height is not { } set)
                return 0;

            float now = set - Padding.Vertical - _rows.Measure(Math.Max(Across - Padding.Horizontal, 0)).Height;
            // A card without a picture has already spent this room on its lone good and above and under its goods, less what a
            // lowering took of it past drawing the rows together.
            return Math.Max(_showpiece is null ? now + _spent - _spread : now, 0);
        }
    }

    /// <summary>Sets what the card's rows are laid by, laying them again at the same raise where it changes.</summary>
    private void Relay<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Lay(Raised, Raised);
    }

    // The tray's two ends are drawn together as gaps are.
    private int Gaps => GapsIn(_rows) + (_trayRows is null ? 0 : GapsIn(_trayRows) + 2);

    private static int GapsIn(Column rows) => Math.Max(rows.Children.OfType<Widget>().Count(row => row.Visible) - 1, 0);

    private float MostDrawnTogether => Math.Max(Gaps, 0) * (RowGap - TightGap);

    /// <summary>Bursts on the picture, or on the goods where there is none: the answer to a purchase.</summary>
    public UpgradeFlash Flash { get; } = new();

    /// <summary>Answers a press that its offer took: the words that tell what it did, and the card's flash with its sound.</summary>
    public void Done(string told, UiSound sound, float toastSeconds = ToastSeconds.Usual)
    {
        Toast(told, toastSeconds);
        Flash.Small(sound);
    }

    private bool Shows(OfferState state) => Offer.State == state;

    private static BoxStyle StyleOf(OfferState state, bool isPackage) => state switch
    {
        OfferState.SoldOut or OfferState.Locked => Theme.DullCard,
        _ when isPackage => Theme.PackageCard,
        _ => Theme.Card,
    };

    private Widget Title(Func<string> title, bool isPackage)
    {
        // A name a little too long for its card, on a ribbon or not, first takes a little smaller type in one line, then two lines:
        // a second line would stand every card of its shelf's row taller, and a row a few pixels too tall costs the view its
        // whole rows.
        if (!isPackage)
            return new Label(title, Theme.Subheading.Centered.AsPlateTitle);

        var name =
            new Label(title, Theme.Name.Centered.AsPlateTitle) { BindColor = () => Shows(OfferState.OnSale) ? Theme.Ink : Theme.Quiet };
        // Where the row's names stand level to a neighbour's two lines, the ribbon keeps its own height at the card's top.
        return new Panel(Theme.Ribbon, name)
        {
            Anchor = Anchor.TopEdge,
            Padding = new Insets(RibbonEnds, 3),
            BindStyle = () => Shows(OfferState.OnSale) ? Theme.Ribbon : Theme.Strip,
        };
    }

    /// <summary>Puts the offer's corner word on the top right of its picture.</summary>
    private Widget Marked(Widget picture) => Offer.Mark is { } mark ? new Widget(picture, Corner(mark)) : picture;

    private Widget Showpiece(string art)
    {
        bool sparkles = Offer.Price.IsPackage;
        var picture = _picture = Offer.Box is { } box ? new Picture(() => box.Art() ?? art) : new Picture(art);
        picture.BindPaint = () => Shows(OfferState.Locked) ? Theme.Unowned : default;
        return _showpiece = new Widget(
            _rays = new ParticleEffect("Ui_Rays")
            {
                PlayOnShow = true,
                Tint = Theme.Gold,
                Scale = new(RaysScale),
                VisibleWhen = () => sparkles && Shows(OfferState.OnSale),
            },
            new Glow(() => Shows(OfferState.OnSale) || Shows(OfferState.Owned) ? Theme.Gold : Theme.Rim),
            picture,
            _sparkle = new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, VisibleWhen = () => sparkles && Shows(OfferState.OnSale) },
            new Picture("Ui_Lock", ArtSide / 3) { VisibleWhen = () => Shows(OfferState.Locked) },
            Flash)
        {
            Height = ArtSide,
        };
    }

    private Widget Actions() => new(
        During(OfferState.OnSale, BuyButton()),
        During(OfferState.Locked, new ActionButton("PopUI/상점_구매불가") { Icon = "Ui_Lock", Gate = Offer.Gate }),
        During(OfferState.SoldOut, Plate(Offer.TakenKey, Theme.Quiet)),
        During(OfferState.Owned, Plate("PopUI/상점_보유중", Theme.Gold)))
    {
        Height = ActionHeight,
    };

    private ThemedButton BuyButton()
    {
        var button = Offer.Price.ButtonFor(Offer.Buy);
        if (Offer.Box is { } box)
            button.LitWhen = () => !box.IsOpen;
        if (Offer.HintWhen is { } hint)
            button.Add(new HintGlow(hint));
        return button;
    }

    private Widget During(OfferState state, Widget action)
    {
        action.VisibleWhen = () => Shows(state);
        return action;
    }

    private static Panel Plate(string key, SKColor color) =>
        new(
            Theme.Strip,
            new Row(new Picture("Ui_Check", CheckSide), new Label(key, Theme.Body.In(color))) { Justify = Align.Center, Gap = 6 });

    private static Panel Corner(Func<string?> mark) =>
        new(Theme.Badge, new Label(() => mark() ?? "", Theme.Small.In(Theme.Ink).Centered))
        {
            Anchor = Anchor.TopRight,
            Padding = new Insets(8, 2),
            VisibleWhen = () => mark() is not null,
        };
}
