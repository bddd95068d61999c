namespace Lunabel.Game.UI.Common;

/// <summary>
/// The interface's colours, type and boxes. Screens take their look from here, varied by <c>with</c> and <see cref="TextStyles"/>
/// where they must, but name no colour or size of their own. A style is declared before those made from it.
/// </summary>
public static class Theme
{
    /// <summary>Between the wells of a page.</summary>
    public const float PageGap = 12;

    public static readonly SKColor Ink = 0xFF1D1433;
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Gold = 0xFFFFDC79;
    public static readonly SKColor Quiet = 0xFFBDABD1;
    public static readonly SKColor Faint = 0xFF9A8FB8;
    public static readonly SKColor Gain = 0xFF9DFF8A;
    public static readonly SKColor Loss = 0xFFFF7585;
    public static readonly SKColor Sky = 0xFF7FD0FF;
    public static readonly SKColor Rim = 0xFF8F7BD6;
    public static readonly SKColor Clear = SKColors.Transparent;

    public static readonly SKColor Pale = 0xFFD9D4EA;
    public static readonly SKColor Mint = 0xFF7FE08C;
    public static readonly SKColor Azure = 0xFF7FC4FF;
    public static readonly SKColor Violet = 0xFFD29BFF;
    public static readonly SKColor Coral = 0xFFFF9686;
    public static readonly SKColor Lemon = 0xFFFFE662;

    /// <summary>Common to mythic, for names, frames and bursts.</summary>
    public static readonly IReadOnlyList<SKColor> Rarities = [Pale, Mint, Azure, Violet, Coral, Lemon];

    // Accents that mark one state: the boss rush, a stage played again, hot time and a burning clock, the deep stages.
    public static readonly SKColor Rush = 0xFFFF8FD2;
    public static readonly SKColor Repeat = 0xFF68FFF1;
    public static readonly SKColor Hot = 0xFFFFA45C;
    public static readonly SKColor Deep = 0xFFE07BC4;

    // Accents of inline figures: the tries and the deep rank on the main screen, a rune's bonus and step, an enhanced ether.
    public static readonly SKColor Peach = 0xFFFFCD8E;
    public static readonly SKColor Mauve = 0xFFD28AAA;
    public static readonly SKColor Rose = 0xFFFF9CAF;
    public static readonly SKColor Lilac = 0xFFF2CBFF;
    public static readonly SKColor Magenta = 0xFFFF9CF9;

    /// <summary>A summon's bonus.</summary>
    public static readonly SKColor Bonus = 0xFFFFB3D9;

    // The chat icons that no title gives: those of a season, and the rest.
    public static readonly SKColor Ice = 0xFFB4E4FF;
    public static readonly SKColor Blush = 0xFFFDD8EE;

    /// <summary>The unlit side of a switch.</summary>
    public static readonly SKColor Slate = 0xFF3B3559;

    // The type: a style for each role, in its usual colour.
    public const float SmallestText = 14;

    /// <summary>The signs of both unit tables: every themed text sets them apart from their digits.</summary>
    public static readonly UnitMarks NumberUnitSigns = new(NumberUnits.unitKR.Concat(NumberUnits.unitEn));

    public static readonly TextStyle Body = new()
    {
        Size = 16,
        MinSize = SmallestText,
        Bold = true,
        OutlineColor = Ink,
        Units = NumberUnitSigns,
        Fold = true,
    };
    public static readonly TextStyle Small = Body with { Size = SmallestText };

    /// <summary>Counts on pictures, the captions of small buttons, names under pictures.</summary>
    public static readonly TextStyle Fine = Body with { Size = 15 };
    public static readonly TextStyle Caption = Fine with { Color = Quiet };
    public static readonly TextStyle Note = Caption with { Size = SmallestText };

    /// <summary>A thing's name or amount in a row or a card.</summary>
    public static readonly TextStyle Name = Body with { Size = 17 };

    /// <summary>The title of a line in a list: a quest, a spell, a switch, a stat.</summary>
    public static readonly TextStyle Line = Body with { Size = 18 };
    public static readonly TextStyle Subheading = Line with { Color = Gold };

    /// <summary>The captions of buttons and tabs, a toast, a guide's speech.</summary>
    public static readonly TextStyle Strong = Body with { Size = 19 };

    /// <summary>A value in a table or a tile, and what a field holds.</summary>
    public static readonly TextStyle Value = Body with { Size = 20 };

    public static readonly TextStyle Heading = Body with { Size = 21 };

    /// <summary>A stage's name over the battle and in its choice.</summary>
    public static readonly TextStyle Headline = Body with { Size = 22 };

    /// <summary>The name of what a wide showcase shows.</summary>
    public static readonly TextStyle Feature = Body with { Size = 26 };

    public static readonly TextStyle Title = Body with { Size = 28, Color = Gold };

    /// <summary>The one line that a page is about: the start, the main quest's task, a gift, the stage while saving power.</summary>
    public static readonly TextStyle Large = Body with { Size = 32 };

    /// <summary>A page's one great figure: the clock while saving power, the tunings made.</summary>
    public static readonly TextStyle Display = Body with { Size = 44 };

    public static readonly TextStyle Paragraph = Body with { Bold = false, Wrap = true, Color = 0xFFE9E2F7 };

    /// <summary>The words under a card or beside a choice.</summary>
    public static readonly TextStyle FinePrint = Paragraph with { Size = 15 };

    /// <summary>What a page explains above its controls.</summary>
    public static readonly TextStyle Explanation = Paragraph with { Size = 17 };

    /// <summary>A popup's text, to be read through.</summary>
    public static readonly TextStyle Prose = Paragraph with { Size = 18 };

    /// <summary>A page's one message: the prologue, a failure, an empty shop, a notice.</summary>
    public static readonly TextStyle Message = Paragraph with { Size = 20 };

    /// <summary>Behind every screen and popup: dark enough that what lies behind reads as out of play.</summary>
    public static readonly BoxStyle Dim = new(0xB4120C26);

    /// <summary>Over the whole game while play stops.</summary>
    public static readonly BoxStyle Cover = new(0xD8120C26);

    /// <summary>Hides everything: between stages, and while the game saves power.</summary>
    public static readonly BoxStyle Blackout = new(SKColors.Black);
    public static readonly BoxStyle Window = new(0xFF3A2D6E, 0xFF221A47)
    {
        Radius = 22,
        Outline = 3,
        OutlineColor = Ink,
        Rim = Rim.WithAlpha(190),
    };

    /// <summary>A see-through plate for what lies over the battle.</summary>
    public static readonly BoxStyle Plate = Window with { Top = 0xE03A2D6E, Bottom = 0xE0221A47, Radius = 16 };
    /// <summary>
    /// A plate over the battle that takes no press now: a grey without the violet of the others and without their rim's light,
    /// and too dense for the field to show through, so that it reads as off beside them.
    /// </summary>
    public static readonly BoxStyle ShutPlate = Plate with { Top = 0xF6686676, Bottom = 0xF6424050, Rim = null };
    public static readonly BoxStyle Well = new(0xFF171033) { Radius = 14 };
    public static readonly BoxStyle NightWell = Well with { Top = 0xFF0E0A20, Bottom = 0xFF0E0A20 };

    /// <summary>A shallow inset of a card, which holds what stands under its picture: the card's own colour shows through.</summary>
    public static readonly BoxStyle Tray = new(0x66120C26) { Radius = 10 };

    // Plates that say a state: the boss rush on, hot time, the deep stages, a main quest done, a weakening; and a toast's, solid,
    // since it stands over a frame's title, whose letters would show through it.
    public static readonly BoxStyle RushPlate = Plate with { Top = 0xF0802A62, Bottom = 0xF0451438, Rim = Rush };
    public static readonly BoxStyle HotPlate = Plate with { Top = 0xE8803A3A, Bottom = 0xE84A1F33, Rim = Hot };
    public static readonly BoxStyle DeepPlate = Plate with { Top = 0xE85E2160, Bottom = 0xE82C1038, Rim = Deep };
    public static readonly BoxStyle DonePlate = Plate with { Top = 0xE82F7350, Bottom = 0xE81B3F3C, Rim = Gain };
    public static readonly BoxStyle WarningPlate = Plate with { Top = 0xE06E2248, Bottom = 0xE03D1233, Rim = Loss };
    public static readonly BoxStyle ToastPlate = Window with { Top = 0xFF1F1644, Bottom = 0xFF120C2B, Radius = 18, Rim = Gold };

    /// <summary>A line of a table inside a well.</summary>
    public static readonly BoxStyle Strip = new(0xFF2C2259) { Radius = 9 };
    public static readonly BoxStyle Card = new(0xFF463884, 0xFF2C2259) { Radius = 14, Outline = 3, OutlineColor = Ink };
    public static readonly BoxStyle ChosenCard = Card with { OutlineColor = Gold };
    public static readonly BoxStyle DullCard = Card with { Top = 0xFF342A62, Bottom = 0xFF261E4D };

    /// <summary>A card that rests and takes no press, grey as a resting button's plate.</summary>
    public static readonly BoxStyle ShutCard = Card with { Top = ShutPlate.Top, Bottom = ShutPlate.Bottom };
    /// <summary>A package for sale: the richest card of all, rimmed in gold.</summary>
    public static readonly BoxStyle PackageCard = Card with { Top = 0xFF6A3FA8, Bottom = 0xFF2E1F63, Rim = Gold.WithAlpha(210) };

    /// <summary>The gold band that carries a package's name.</summary>
    public static readonly BoxStyle Ribbon = new(0xFFFFE07A, 0xFFF0A030) { Radius = 10, Outline = 2, OutlineColor = Ink, Gloss = true };

    public static readonly BoxStyle Bubble = new(0xFFFFF8EC) { Radius = 14, Outline = 3, OutlineColor = Ink };

    /// <summary>A bonus that a page announces.</summary>
    public static readonly BoxStyle BannerCard = Card with { Top = 0xFF8A3A5E, Bottom = 0xFF50244F };

    // The cards that a summon turns over, plain and with a bonus; and its results, plain and with a bonus.
    public static readonly BoxStyle BonusCard = Card with { Top = 0xFF86407F, Bottom = 0xFF47245C };
    public static readonly BoxStyle PrizeCard = Card with { Top = 0xFF5B45B8, Bottom = 0xFF2A1D68, Rim = Gold };
    public static readonly BoxStyle BonusPrizeCard = PrizeCard with { Top = 0xFFB04A94, Bottom = 0xFF55205F };

    /// <summary>Gold buttons spend.</summary>
    public static readonly BoxStyle SpendButton = ButtonOf(0xFFFFBA38, 0xFFDD7410);

    /// <summary>Blue buttons act.</summary>
    public static readonly BoxStyle ActButton = ButtonOf(0xFF58AFFA, 0xFF325ED0);

    /// <summary>Grey buttons cannot now.</summary>
    public static readonly BoxStyle GreyButton = ButtonOf(0xFF5C5680, 0xFF3E385C);

    /// <summary>Green buttons hand out a reward, or are switched on.</summary>
    public static readonly BoxStyle ClaimButton = ButtonOf(0xFF6BD45E, 0xFF238C4A);

    /// <summary>Red buttons destroy or reset.</summary>
    public static readonly BoxStyle DangerButton = ButtonOf(0xFFFF8F8A, 0xFFCC3050);

    /// <summary>Violet buttons are a page's lesser actions.</summary>
    public static readonly BoxStyle PlainButton = ButtonOf(0xFF8570D6, 0xFF54419F);

    public static readonly BoxStyle Badge = new(0xFFFFD766, 0xFFEE9426) { Radius = 8, Outline = 2, OutlineColor = Ink };
    public static readonly BoxStyle Knob = new(0xFFFFF0B0, 0xFFF0B03C) { Radius = 99, Outline = 3, OutlineColor = Ink };
    public static readonly BoxStyle Dot = new(0xFFFF8F8A, 0xFFE0244A) { Radius = 99, Outline = 2, OutlineColor = Ink };

    /// <summary>What a bar fills, and what lies ahead of a stage's waves.</summary>
    public static readonly BoxStyle Groove = new(0xFF0F0A22) { Radius = 99, Outline = 2, OutlineColor = Ink };

    public static readonly BarStyle BlueBar = BarOf(0xFF9FE8FF, 0xFF4A8DFF);
    public static readonly BarStyle GoldBar = BarOf(0xFFFFF0B0, 0xFFF0A030);
    public static readonly BarStyle GreenBar = BarOf(0xFF9DFF8A, 0xFF2FAE52);
    public static readonly BarStyle HealthBar = GreenBar with { Trail = new(0xFFFFF3C4) { Radius = 99 } };
    public static readonly BarStyle EnemyBar = BarOf(0xFFFF9A8A, 0xFFE0344E) with { Trail = HealthBar.Trail };

    public static readonly FieldStyle Field = new(
        Box: Well with { Top = 0xFF100A26, Bottom = 0xFF100A26, Radius = 12, Outline = 2, OutlineColor = 0xFF54419F },
        FocusedBox: Well with { Top = 0xFF100A26, Bottom = 0xFF100A26, Radius = 12, Outline = 2, OutlineColor = Gold },
        Text: Value,
        Hint: Faint,
        Selection: Rim.WithAlpha(150));

    /// <summary>A picture of something not owned or not open.</summary>
    public static readonly ArtPaint Unowned = new() { Greyscale = true, Tint = 0xFF6A6288 };

    /// <summary>The part of a filling picture that is still empty.</summary>
    public static readonly ArtPaint Emptied = new() { Greyscale = true, Tint = 0xFFD0C8EC };

    /// <summary>A scene behind a panel's text, faded so that the text still reads.</summary>
    public static readonly ArtPaint Backdrop = new() { Alpha = 0.6f };

    /// <summary>Gold-framed while it is the one in force, dull while the player does not have it.</summary>
    public static BoxStyle CardOf(bool chosen, bool held = true) => chosen ? ChosenCard : held ? Card : DullCard;

    public static BarStyle BarOf(SKColor top, SKColor bottom) => new(Groove, new BoxStyle(top, bottom) { Radius = 99 });

    private static BoxStyle ButtonOf(SKColor top, SKColor bottom) =>
        new(top, bottom) { Radius = 12, Outline = 2.5f, OutlineColor = Ink, Gloss = true, Lip = 4 };
}
