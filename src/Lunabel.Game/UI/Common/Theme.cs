namespace Lunabel.Game.UI.Common;

/// <summary>The interface's colours, type and boxes. Screens take their look from here, varied by <c>with</c> where they must.</summary>
public static class Theme
{
    public const float SmallestText = 14;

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

    /// <summary>Common to mythic, for names, frames and bursts.</summary>
    public static readonly IReadOnlyList<SKColor> Rarities = [0xFFD9D4EA, 0xFF7FE08C, 0xFF7FC4FF, 0xFFD29BFF, 0xFFFF9686, 0xFFFFE662];

    /// <summary>The signs of both unit tables: every themed text sets them apart from their digits.</summary>
    public static readonly UnitMarks NumberUnitSigns = new(NumberUnits.unitKR.Concat(NumberUnits.unitEn));

    public static readonly TextStyle Body = new()
    {
        Size = 16,
        MinSize = SmallestText,
        Bold = true,
        OutlineColor = Ink,
        Units = NumberUnitSigns,
    };
    public static readonly TextStyle Title = Body with { Size = 28, Color = Gold };
    public static readonly TextStyle Heading = Body with { Size = 21 };
    public static readonly TextStyle Subheading = Body with { Size = 18, Color = Gold };
    public static readonly TextStyle Caption = Body with { Size = 15, Color = Quiet };
    public static readonly TextStyle Small = Body with { Size = SmallestText };
    public static readonly TextStyle Note = Caption with { Size = SmallestText };
    public static readonly TextStyle Paragraph = Body with { Bold = false, Wrap = true, Color = 0xFFE9E2F7 };

    /// <summary>Behind every screen and popup: dark enough that what lies behind reads as out of play.</summary>
    public static readonly BoxStyle Dim = new(0xB4120C26);
    public static readonly BoxStyle Window = new(0xFF3A2D6E, 0xFF221A47)
    {
        Radius = 22,
        Outline = 3,
        OutlineColor = Ink,
        Rim = Rim.WithAlpha(190),
    };

    /// <summary>A see-through plate for what lies over the battle.</summary>
    public static readonly BoxStyle Plate = Window with { Top = 0xE03A2D6E, Bottom = 0xE0221A47, Radius = 16 };
    public static readonly BoxStyle Well = new(0xFF171033) { Radius = 14 };

    /// <summary>A line of a table inside a well.</summary>
    public static readonly BoxStyle Strip = new(0xFF2C2259) { Radius = 9 };
    public static readonly BoxStyle Card = new(0xFF463884, 0xFF2C2259) { Radius = 14, Outline = 3, OutlineColor = Ink };
    public static readonly BoxStyle ChosenCard = Card with { OutlineColor = Gold };
    public static readonly BoxStyle DullCard = Card with { Top = 0xFF342A62, Bottom = 0xFF261E4D };
    /// <summary>A package for sale: the richest card of all, rimmed in gold.</summary>
    public static readonly BoxStyle PackageCard = Card with { Top = 0xFF6A3FA8, Bottom = 0xFF2E1F63, Rim = Gold.WithAlpha(210) };

    /// <summary>The gold band that carries a package's name.</summary>
    public static readonly BoxStyle Ribbon = new(0xFFFFE07A, 0xFFF0A030) { Radius = 10, Outline = 2, OutlineColor = Ink, Gloss = true };

    public static readonly BoxStyle Bubble = new(0xFFFFF8EC) { Radius = 14, Outline = 3, OutlineColor = Ink };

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

    public static readonly BarStyle BlueBar = BarOf(0xFF9FE8FF, 0xFF4A8DFF);
    public static readonly BarStyle GoldBar = BarOf(0xFFFFF0B0, 0xFFF0A030);
    public static readonly BarStyle GreenBar = BarOf(0xFF9DFF8A, 0xFF2FAE52);
    public static readonly BarStyle HealthBar = GreenBar with { Trail = new(0xFFFFF3C4) { Radius = 99 } };
    public static readonly BarStyle EnemyBar = BarOf(0xFFFF9A8A, 0xFFE0344E) with { Trail = HealthBar.Trail };

    public static readonly FieldStyle Field = new(
        Box: Well with { Top = 0xFF100A26, Bottom = 0xFF100A26, Radius = 12, Outline = 2, OutlineColor = 0xFF54419F },
        FocusedBox: Well with { Top = 0xFF100A26, Bottom = 0xFF100A26, Radius = 12, Outline = 2, OutlineColor = Gold },
        Text: Body with { Size = 20 },
        Hint: Faint,
        Selection: Rim.WithAlpha(150));

    /// <summary>A picture of something not owned or not open.</summary>
    public static readonly ArtPaint Unowned = new() { Greyscale = true, Tint = 0xFF6A6288 };

    /// <summary>Gold-framed while it is the one in force, dull while the player does not have it.</summary>
    public static BoxStyle CardOf(bool chosen, bool held = true) => chosen ? ChosenCard : held ? Card : DullCard;

    public static BarStyle BarOf(SKColor top, SKColor bottom) =>
        new(new BoxStyle(0xFF0F0A22) { Radius = 99, Outline = 2, OutlineColor = Ink }, new BoxStyle(top, bottom) { Radius = 99 });

    private static BoxStyle ButtonOf(SKColor top, SKColor bottom) =>
        new(top, bottom) { Radius = 12, Outline = 2.5f, OutlineColor = Ink, Gloss = true, Lip = 4 };
}
