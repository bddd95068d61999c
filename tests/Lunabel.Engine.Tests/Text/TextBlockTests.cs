using Lunabel.Engine.Text;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Text;

public sealed class TextBlockTests
{
    private static readonly TextStyle Plain = new() { Size = 20 };
    private static readonly SKRect Box = SKRect.Create(200, 60);

    [Theory]
    [InlineData("[FF0000]red[8dbdfe] blue", "red blue")]
    [InlineData("[Boss] [FF00] [GG0000] [[FFFFFF]]", "[Boss] [FF00] [GG0000] []")]
    public void OnlySixHexDigitsMakeATag(string text, string plain) => Assert.Equal(plain, TextBlock.StripTags(text));

    [Fact]
    public void ATagColoursWhatFollowsUnlessTheTextIsLiteral()
    {
        var block = new TextBlock { Text = "H[FF0000]H\nH", Style = Plain with { Bold = true } };
        Assert.Superset(new HashSet<SKColor> { SKColors.White, SKColors.Red }, Render(block).ToHashSet());
        block.Style = block.Style with { Literal = true };
        Assert.DoesNotContain(SKColors.Red, Render(block));
    }

    [Theory]
    [InlineData("Tiếng Việt, Größe")]
    [InlineData("마법사 Lv.10")]
    [InlineData("魔法使いのオーブ、魔法师")]
    [InlineData("นักเวทย์น้ำแข็ง")]
    public void EveryScriptIsDrawnInsideItsBounds(string text)
    {
        var block = new TextBlock { Text = text, Style = Plain with { Align = TextAlign.Center, MinSize = 10 } };
        var bounds = SKRect.Inflate(block.InkBounds(Box), 2, 6);
        var inked = Render(block).Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => Math.DivRem(pixel.Index, (int)Box.Width));

        Assert.False(block.HasMissingGlyphs);
        Assert.Equal(25, block.Measure().Height);
        Assert.NotEmpty(inked);
        Assert.All(inked, pixel => Assert.True(bounds.Contains(pixel.Remainder, pixel.Quotient)));
    }

    // A letter's tail may reach past the lines' advances, as a J's or an f with a hook does left of where the line starts: the
    // letters' bounds hold every pixel drawn.
    [Theory]
    [InlineData("Jägershop", true)]
    [InlineData("ƒlorins", true)]
    [InlineData("ʝ 魔法", true)]
    [InlineData("Moonpetal", false)]
    public void TheLettersBoundsHoldEveryPixelDrawnATailToo(string text, bool tailed)
    {
        var block = new TextBlock { Text = text, Style = Plain with { Size = 28, Outline = 1.5f } };
        var box = SKRect.Create(20, 0, Box.Width - 20, Box.Height);
        var letters = SKRect.Inflate(block.LetterBounds(box), 1, 1);
        var inked = Render(block, box).Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => Math.DivRem(pixel.Index, (int)Box.Width));

        Assert.NotEmpty(inked);
        Assert.All(inked, pixel => Assert.True(letters.Contains(pixel.Remainder, pixel.Quotient), $"{pixel} outside {letters}"));
        Assert.Equal(tailed, inked.Min(pixel => pixel.Remainder) < block.InkBounds(box).Left - 1);
    }

    [Theory]
    [InlineData("5799l 1500k%", true)]
    [InlineData("1M 2345K", true)]
    [InlineData("832휘구 640휘양", true)]
    [InlineData("12억☆", true)]
    [InlineData("1Kは1万", true)]
    [InlineData("2M个", true)]
    [InlineData("30레벨", false)]
    [InlineData("1조각", false)]
    [InlineData("Lv.42 x3", false)]
    public void UnitSignsAfterDigitsAreSetApartAndWordsAreNot(string text, bool setApart)
    {
        var units = new UnitMarks(["K", "M", "k", "l", "억", "억☆", "휘구", "휘양", "조"]);
        float Width(TextStyle style) => new TextBlock { Text = text, Style = style }.Measure().Width;

        Assert.Equal(setApart, Width(Plain with { Units = units }) < Width(Plain) - 1);
        Assert.Equal(Width(Plain), Width(Plain with { Units = units, Literal = true }));
    }

    [Fact]
    public void TheSameShortTextIsShapedApartForEachWeight()
    {
        float Width(bool bold) => new TextBlock { Text = "WWW 88", Style = Plain with { Bold = bold } }.Measure().Width;

        float regular = Width(bold: false);
        Assert.NotEqual(regular, Width(bold: true));
        Assert.Equal(regular, Width(bold: false));
    }

    [Fact]
    public void AShortNumberKeepsItsGroupsOnOneLine()
    {
        var style = Plain with { Wrap = true, Units = new UnitMarks(["B", "M"]) };
        float Width(string text) => new TextBlock { Text = text, Style = style }.Measure().Width;

        var size = new TextBlock { Text = "Attack power +2B 4957M%", Style = style }.Measure(Width("Attack power +2B 49"));
        Assert.Equal(50, size.Height);
        Assert.Equal(Width("Attack power"), size.Width, tolerance: 0.5);
    }

    [Fact]
    public void BrokenInputIsDrawnAsMissingGlyphs()
    {
        var block = new TextBlock { Text = "a\0\r\n\n\uD800\U0010FFFD\u0301[FFFFFF]", Style = Plain with { Wrap = true } };
        Render(block);
        Assert.True(block.HasMissingGlyphs);
    }

    [Theory]
    [InlineData("wide words wrap", "wide words wr", "wide words")]
    [InlineData("마법사가 성장합니다", "마법사가 성장합", "성장합니다")]
    [InlineData("魔法使いの冒険", "魔法使いの", "魔法使いの")]
    [InlineData("魔法使い。", "魔法使い", "魔法使")]
    [InlineData("攻撃を2回", "攻撃を2", "攻撃を")]
    [InlineData("木の葉のイヤリング", "木の葉のイヤリン", "イヤリング")]
    [InlineData("ファイア・ボール", "ファイア・ボー", "ファイア・")]
    [InlineData("ダークネスオーブ", "ダークネスオー", "ダークネス")]
    [InlineData("mmmmmmm", "mmmm", "mmmm")]
    [InlineData("ข้อมูลประเภท", "ข้อมูลประเ", "ข้อมูลประ")]
    [InlineData("ข้อมูล\u200Bประเภท", "ข้อมูลประเ", "ประเภท")]
    [InlineData("ได้\u200Bละ 3 เลเวล", "ได้ละ 3 เล", "3 เลเวล")]
    [InlineData("ความ\u200Bเสียหาย\u200Bที่ 20 ความ\u200Bเสียหาย\u200Bโจมตี", "ความเสียหายที่ 20 คว", "ความเสียหายโจมตี")]
    [InlineData("伤害减免，30 级开放", "伤害减免，30 ", "伤害减免，")]
    [InlineData("depois afine-o já", "depois afine-", "afine-o já")]
    [InlineData("sem guarda-chuva", "sem guarda-chu", "sem guarda-")]
    [InlineData("at 5 -> 10%", "at 5 -> 10", "5 -> 10%")]
    [InlineData("ダメージが7.65%～9.9%", "ダメージが7.65%～9", "7.65%～9.9%")]
    [InlineData("Rate at +250 – 350%", "Rate at +250 – 35", "+250 – 350%")]
    public void WrapsWhereTheScriptAllows(string text, string room, string longestLine)
    {
        var size = new TextBlock { Text = text, Style = Plain with { Wrap = true } }.Measure(WidthOf(room));
        Assert.Equal(50, size.Height);
        Assert.Equal(WidthOf(longestLine), size.Width, tolerance: 0.5);
    }

    // A Thai line ends at the space between two phrases rather than at a later word mark, unless the space is near the line's
    // start, sets a number apart or would cost the paragraph a line; no line begins with the repetition mark.
    [Theory]
    [InlineData("แพ้\u200Bจะ\u200Bถูก\u200Bส่ง\u200Bกลับ ชนะ\u200Bช้า\u200Bเกินไป", "แพ้จะถูกส่งกลับ ชนะช้า", "แพ้จะถูกส่งกลับ")]
    [InlineData("ชนะ ถูก\u200Bส่ง\u200Bกลับ\u200Bทันที", "ชนะ ถูกส่งกลับ", "ชนะ ถูกส่งกลับ")]
    [InlineData(
        "ได้\u200Bหนึ่ง\u200Bเลเวล\u200Bทุก ๆ 10 ครั้ง\u200Bหลัง\u200Bจาก\u200Bนั้น",
        "ได้หนึ่งเลเวลทุก ๆ 10 ครั้งหล",
        "ได้หนึ่งเลเวลทุก ๆ 10 ครั้ง")]
    [InlineData(
        "เปิด\u200Bแล้ว\u200Bทั้งหมด ทุก 500 เลเวล\u200Bโบนัส\u200Bสอง\u200Bเท่า",
        "เปิดแล้วทั้งหมด ทุก 500 เลเวล",
        "ทุก 500 เลเวลโบนัสสองเท่า")]
    [InlineData(
        "แพ้\u200Bจะ\u200Bถูก\u200Bส่ง\u200Bกลับ ชนะ\u200Bช้า\u200Bเกินไป\u200Bก็\u200Bจบ\u200Bการท้า\u200Bบอส\u200Bทันที",
        "แพ้จะถูกส่งกลับ ชนะช้าเกินไป",
        "แพ้จะถูกส่งกลับ ชนะช้าเกินไป")]
    public void AThaiLineEndsBetweenPhrasesWhereThatFillsIt(string text, string room, string longestLine) =>
        WrapsInTwoLines("Thai", text, room, longestLine);

    // "ทุก" ("every") never ends a line: it goes down with what it counts, whether a word, a number or the repetition mark.
    [Theory]
    [InlineData("โจมตี\u200Bศัตรู\u200Bทุก\u200Bตัว\u200Bทันที", "โจมตีศัตรูทุกตั", "ทุกตัวทันที")]
    [InlineData("ฟื้นฟู\u200Bพลัง\u200Bทุก\u200Bเป้าหมาย", "ฟื้นฟูพลังทุกเป้า", "ทุกเป้าหมาย")]
    [InlineData("ได้\u200Bสแตก\u200Bทุก 10 วินาที", "ได้สแตกทุก 10", "ทุก 10 วินาที")]
    [InlineData("ได้\u200Bหนึ่ง\u200Bเลเวล\u200Bทุก ๆ สิบ\u200Bด่าน", "ได้หนึ่งเลเวลทุก ๆ สิ", "ทุก ๆ สิบด่าน")]
    [InlineData("ตรวจ\u200Bใหม่\u200Bทุก\u200Bไม่\u200Bกี่\u200Bนาที", "ตรวจใหม่ทุกไ", "ทุกไม่กี่นาที")]
    public void AThaiLineNeverEndsOnEvery(string text, string room, string longestLine) =>
        WrapsInTwoLines("Thai", text, room, longestLine);

    // A Portuguese, Spanish, French or Indonesian line leaves a preposition to the word it leads into where the next line has room
    // for it, and keeps it where not.
    [Theory]
    [InlineData("Portuguese", "Anel Floco de Neve", "Anel Floco de", "Anel Floco")]
    [InlineData("Portuguese", "Sobe o ataque e a defesa", "Sobe o ataque e a", "Sobe o ataque")]
    [InlineData("Portuguese", "Anel de Neve Eterna", "Neve Eterna", "Neve Eterna")]
    [InlineData("Portuguese", "Protegem o portão entre as dimensões", "Protegem o portão entre as", "entre as dimensões")]
    [InlineData("Portuguese", "Dano de inimigos à distância", "Dano de inimigos à", "Dano de inimigos")]
    [InlineData("Spanish", "Anillo Copo de Nieve", "Anillo Copo de", "Anillo Copo")]
    [InlineData("Spanish", "Potenciador del ataque", "Potenciador del", "Potenciador")]
    [InlineData("French", "Costume Tenue de bureau", "Costume Tenue de", "Costume Tenue")]
    [InlineData("French", "Augmente la défense et les PV", "Augmente la défense et", "Augmente la défense")]
    [InlineData("Indonesian", "Habisi di bawah 90%", "di bawah 90%", "di bawah 90%")]
    [InlineData("Indonesian", "Semua di sekitarnya", "di sekitarnya", "di sekitarnya")]
    public void ALineLeavesAPrepositionToItsWord(string language, string text, string room, string longestLine) =>
        WrapsInTwoLines(language, text, room, longestLine);

    // A figure that a paragraph ends on goes down with the word before it where the two lines can share them out ("Angriff und |
    // LP +300 %", not "Angriff und LP | +300 %"), and stands alone where the room is too narrow for that.
    [Theory]
    [InlineData("German", "Auf Lv.MAX: Angriff und LP +300\u202F%", "Auf Lv.MAX: Angriff und LP", "Auf Lv.MAX: Angriff und")]
    [InlineData("Thai", "ที่ Lv.MAX: พลังโจมตี\u200Bและ HP +300%", "ที่ Lv.MAX: พลังโจมตีและ HP", "ที่ Lv.MAX: พลังโจมตีและ")]
    [InlineData("German", "Lebenspunktwiederherstellung +5\u202F%", "Lebenspunktwiederherstellung", "Lebenspunktwiederherstellung")]
    public void AFigureThatEndsAParagraphKeepsAWordWithIt(string language, string text, string room, string longestLine) =>
        WrapsInTwoLines(language, text, room, longestLine);

    // Lines that share their words out with a last one left alone end just after a clause's comma or semicolon where a
    // narrower width allows it, rather than between the first two characters that the width parts.
    [Theory]
    [InlineData("根据最高关卡，从难度 5 开始；跳过难度的 12 次击败已计入。", "根据最高关卡，从难度 5 开始；跳过难度的 12 次击败", "根据最高关卡，从难度 5 开始；")]
    [InlineData("某地区的最高关卡达到 16 后开放下一地区，达到 15 后可扫荡。", "某地区的最高关卡达到 16 后开放下一地区，达到 15 后可", "某地区的最高关卡达到 16 后开放下一地区，")]
    public void AChineseParagraphSharesItsWordsOutAtAClause(string text, string room, string longestLine) =>
        WrapsInTwoLines("Chinese (Simplified)", text, room, longestLine);

    // Where the next line has no room for the preposition, the lines after it are broken again from it, as long as that takes
    // no more lines: "Por 3 segundos, | os dois golpes | seguintes causam só | 1% do dano.", not "segundos, os | dois golpes".
    [Fact]
    public void FurtherLinesAreBrokenAgainToTakeAPreposition()
    {
        var block = new TextBlock
        {
            Text = "Por 3 segundos, os dois golpes seguintes causam só 1% do dano.",
            Language = "Portuguese",
            Style = Plain with { Wrap = true },
        };
        var size = block.Measure(WidthOf("dois golpes seguintes", "Portuguese"));
        Assert.Equal(100, size.Height);
        Assert.Equal(WidthOf("seguintes causam só", "Portuguese"), size.Width, tolerance: 0.5);
    }

    private static void WrapsInTwoLines(string language, string text, string room, string longestLine)
    {
        var size = new TextBlock { Text = text, Language = language, Style = Plain with { Wrap = true } }
            .Measure(WidthOf(room, language));
        Assert.Equal(50, size.Height);
        Assert.Equal(WidthOf(longestLine, language), size.Width, tolerance: 0.5);
    }

    // Carrying "a los" down would widen the middle line until "enemigo." stood alone under it.
    [Fact]
    public void ACarriedPrepositionLeavesNoWordAlone()
    {
        const string Text = "Aumenta un hasta 14% el daño a los enemigos que se acercan, por cada enemigo.";
        var block = new TextBlock { Text = Text, Language = "Spanish", Style = Plain with { Wrap = true } };
        Assert.False(block.LeavesAWordAlone(new SKSize(WidthOf("a los enemigos que se acercan, por cada", "Spanish") + 1, 1000)));
    }

    // An item of a list hangs its further lines under the start of its text; a paragraph without a bullet does not.
    [Theory]
    [InlineData("English", "· ", "Every fight brings badges and more")]
    [InlineData("English", "• ", "Every fight brings badges and more")]
    [InlineData("Japanese", "・", "挑戦ごとに狩人の勲章を獲得します")]
    public void ABulletsWrappedLineHangsUnderItsText(string language, string bullet, string item)
    {
        var style = Plain with { Wrap = true, Align = TextAlign.Left };
        float hang = new TextBlock { Text = bullet.Trim(), Style = style, Language = language }.Measure().Width;
        float SecondLineStart(string text)
        {
            var block = new TextBlock { Text = text, Style = style, Language = language };
            Assert.Equal(50, block.Measure(Box.Width).Height);
            var inked = Render(block).Index().Where(pixel => pixel.Item.Alpha > 0 && pixel.Index / (int)Box.Width >= Box.Height / 2);
            return inked.Min(pixel => pixel.Index % (int)Box.Width);
        }

        Assert.InRange(SecondLineStart(bullet + item), hang, hang + 12);
        Assert.InRange(SecondLineStart(item), 0, 3);
    }

    // Japanese parts between phrases: after the kana that close one, at punctuation, and inside a compound or a verb only where
    // the phrase has no line of its own, keeping a polite ending whole with its stem; a number keeps its counter. Chinese parts
    // between any two characters.
    [Theory]
    [InlineData("Japanese", "強化に成功しました", "強化に成功しま", "成功しました")]
    [InlineData("Japanese", "魔石が足りません。", "魔石が足りませ", "足りません。")]
    [InlineData("Japanese", "報酬を受け取りました", "報酬を受け取りまし", "受け取りました")]
    [InlineData("Japanese", "魔法の力で強くなる", "魔法の力で強く", "魔法の力で")]
    [InlineData("Japanese", "攻撃力が2回上がる", "攻撃力が2回上", "2回上がる")]
    [InlineData("Japanese", "ATKが上昇", "ATKが上", "ATKが")]
    [InlineData("Japanese", "名前の横のLv.は成長", "名前の横のLv.", "名前の横の")]
    [InlineData("Japanese", "いっぱいになる前にお知らせします", "いっぱいになる前にお", "いっぱいになる前に")]
    [InlineData("Japanese", "次元結晶体", "次元結晶", "次元結晶")]
    [InlineData("Japanese", "ルナベルからのお知らせ", "ルナベルからのお", "ルナベルからの")]
    [InlineData("Japanese", "アビリティポイントのどちらか", "アビリティポイントのど", "アビリティポイントの")]
    [InlineData("Japanese", "10秒間ダメージ2倍", "10秒間ダメー", "ダメージ2倍")]
    [InlineData("Japanese", "ありがとうございます。", "ありがとうございま", "ございます。")]
    [InlineData("Japanese", "再計算しました。", "再計算しまし", "しました。")]
    [InlineData("Japanese", "敵1体につき", "敵1体につ", "1体につき")]
    [InlineData("Japanese", "攻撃力の30%を回復", "攻撃力の30%", "30%を回復")]
    [InlineData("Japanese", "待ってから、もう一度起動", "待ってから、もう一", "もう一度起動")]
    [InlineData("Japanese", "効果が上がり、2つ目の魔法", "効果が上がり、2つ目", "効果が上がり、")]
    [InlineData("Japanese", "しばらくしてからもう一度お試しください。", "しばらくしてからもう一度お試", "もう一度お試しください。")]
    [InlineData("Japanese", "攻撃が命中するたびに7%の確率で最大\u2060HPの2%を回復", "攻撃が命中するたびに7%の確率で最大H", "攻撃が命中するたびに7%の確率で")]
    [InlineData("Chinese (Simplified)", "魔法师的冒险开始了", "魔法师的冒险", "魔法师的冒险")]
    public void JapaneseLinesEndBetweenPhrases(string language, string text, string room, string longestLine)
    {
        float Width(string words) => new TextBlock { Text = words, Language = language, Style = Plain }.Measure().Width;
        var size = new TextBlock { Text = text, Language = language, Style = Plain with { Wrap = true } }.Measure(Width(room));
        Assert.Equal(50, size.Height);
        Assert.Equal(Width(longestLine), size.Width, tolerance: 0.5);
    }

    // A katakana run is one word: its last line is not brought more words by parting it from its particle, nor then counted as a
    // word left alone, and a narrow box takes a smaller size rather than part it between its letters or from the particle; it
    // parts them at its own size where only the smallest size, kept for what cannot fit otherwise, keeps them whole.
    [Theory]
    [InlineData("エーテルウェポンが必要", "エーテルウェポンが", 1, 2, "エーテルウェポンが", false)]
    [InlineData("エーテルウェポンが必要", "エーテルウェポンが", 0.97f, 2, "エーテルウェポンが", true)]
    [InlineData("イリュージョンキューブ", "イリュージョンキューブ", 0.97f, 1, "イリュージョンキューブ", true)]
    [InlineData("イリュージョンキューブ", "イリュージョンキューブ", 0.82f, 0, null, false)]
    [InlineData("アビリティポイントが必要", "アビリティ", 0.97f, 0, null, false)]
    public void AJapaneseTextShrinksRatherThanPartAKatakanaWord(
        string text, string room, float share, int lines, string? widest, bool shrinks)
    {
        const float Smallest = 16;
        var block = new TextBlock { Text = text, Language = "Japanese", Style = Plain with { Wrap = true, MinSize = Smallest } };
        var box = SKRect.Create((WidthOf(room, "Japanese") * share) + (share < 1 ? -1 : 1), 200);
        float size = block.FittedSize(box.Size);

        Assert.Equal(shrinks, size < Plain.Size);
        Assert.True(size >= Smallest, $"{size}");
        if (widest is null)
            return;
        var ink = block.InkBounds(box);
        Assert.False(block.LeavesAWordAlone(box.Size));
        Assert.Equal(lines, ink.Height / size / 1.25f, tolerance: 0.3);
        Assert.Equal(WidthOf(widest, "Japanese") * size / Plain.Size, ink.Width, tolerance: 1);
    }

    // A compound of katakana words parts only at the seam that its text marks between them, and only where it would not fit a
    // line of its own: not between its letters ("イリュージョンキュー|ブ"), not before a line's phrase gives way ("挑戦には
    // イリュージョン|キューブが必要"), and not to bring a word down to a short last line ("エーテル|ウェポンが必要").
    [Theory]
    [InlineData("イリュージョン\u200Bキューブ", "イリュージョンキュー", "イリュージョン")]
    [InlineData("挑戦にはイリュージョン\u200Bキューブが必要", "イリュージョンキューブが必要", "イリュージョンキューブが必要")]
    [InlineData("エーテル\u200Bウェポンが必要", "エーテルウェポンが", "エーテルウェポンが")]
    public void AKatakanaCompoundPartsOnlyAtItsSeamAndOnlyWhereItMust(string text, string room, string widest)
    {
        var block = new TextBlock { Text = text, Language = "Japanese", Style = Plain with { Wrap = true } };
        var box = SKRect.Create(WidthOf(room, "Japanese") + 1, 200);

        Assert.Equal(WidthOf(widest, "Japanese"), block.InkBounds(box).Width, tolerance: 1.5f);
    }

    // A place ends its lines after its folders, and parts a name only where the name is too long for a line of its own: after a
    // dot, an underscore or a space in it, and between two letters only where it has none.
    [Theory]
    [InlineData("/home/luna/org.moon.Lunabel/lunabel.db", "/home/luna/org.moon.Luna", 3, "org.moon.Lunabel/", false)]
    [InlineData(@"C:\Users\Luna Moon\Saved Games\lunabel.db", @"C:\Users\Luna Moon\Sav", 3, @"C:\Users\Luna Moon\", false)]
    [InlineData("/srv/org.moonpetal.Lunabel/x", "org.moonpetal.Lu", 3, "org.moonpetal.", false)]
    [InlineData("/srv/Moonpetal_Games_Studio/x", "Moonpetal_Games_St", 3, "Moonpetal_Games_", false)]
    public void APlaceFoldsBetweenItsFoldersAndPartsANameOnlyWhereItMust(string place, string room, int lines, string widest, bool splits)
    {
        var block = new TextBlock { Text = place, Style = Plain with { Wrap = true, Literal = true, Path = true } };
        var box = new SKSize(WidthOf(room) + 0.5f, 200);

        var size = block.Measure(box.Width);
        Assert.Equal(lines * 25, size.Height, tolerance: 0.01);
        Assert.Equal(WidthOf(widest), size.Width, tolerance: 0.5);
        Assert.Equal(splits, block.SplitsWord(box));
    }

    // A name with nothing to part it at, as a hash, parts in even pieces, as few as fit a line each, rather than at the line's
    // end: no line keeps a letter or two of it, and the separator after it stays on its last line.
    [Theory]
    [InlineData("/srv/" + Hash70 + "/x", Hash64, "/srv/|" + Hash70Half1 + "|" + Hash70Half2 + "/x")]
    [InlineData(Hash66 + "/lunabel.db", Hash64, "5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4|e6b8d0f2a4c6e8b0d2f4a6c8e0b2d4f5a/lunabel.db")]
    [InlineData(Hash70, "5f3a9c0e1b7d24f68a0c3e", "5f3a9c0e1b7d24f68a|0c3e5b7d9f1a2c4e6b|8d0f2a4c6e8b0d2f4a|6c8e0b2d4f5ac1b7")]
    [InlineData("/srv/Moonpetalgamesstudio/x", "Moonpetalgames", "/srv/|Moonpetalg|amesstudio/x")]
    [InlineData("/srv/Moonpetalgamesstud/x", "Moonpetalgamesstud", "/srv/|Moonpetalgamesstud|/x")]
    public void ANameWithNothingToPartItAtPartsInEvenPieces(string place, string room, string lines)
    {
        var block = new TextBlock { Text = place, Style = Plain with { Wrap = true, Literal = true, Path = true } };
        var size = block.Measure(WidthOf(room) + 0.5f);
        string[] expected = lines.Split('|');
        Assert.Equal(expected.Length * 25, size.Height, tolerance: 0.01);
        Assert.Equal(expected.Max(WidthOf), size.Width, tolerance: 0.5);
    }

    private const string Hash64 = "5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4e6b8d0f2a4c6e8b0d2f4a6c8e0b2d4f";
    private const string Hash66 = Hash64 + "5a";
    private const string Hash70 = Hash64 + "5ac1b7";
    private const string Hash70Half1 = "5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4e6";
    private const string Hash70Half2 = "b8d0f2a4c6e8b0d2f4a6c8e0b2d4f5ac1b7";

    [Fact]
    public void ALongCompoundPartsAtItsSoftHyphenWhichShowsOnlyAtTheEndOfALine()
    {
        const string word = "Dimensions\u00ADkristalle";
        var block = new TextBlock { Text = word, Style = Plain with { Wrap = true } };
        Assert.Equal(WidthOf("Dimensionskristalle"), block.Measure().Width, tolerance: 0.5);

        var parted = block.Measure(WidthOf("Dimensionskris"));
        Assert.Equal(50, parted.Height);
        Assert.Equal(WidthOf("Dimensions-"), parted.Width, tolerance: 0.5);
        Assert.False(block.SplitsWord(parted));

        // Where the hyphen itself has no room, the word parts nowhere sooner; where the whole word fits a line, it moves down whole.
        Assert.True(block.SplitsWord(new SKSize(WidthOf("Dimensions"), 100)));
        var sentence = new TextBlock { Text = "Die " + word, Style = block.Style };
        Assert.Equal(WidthOf("Dimensionskristalle"), sentence.Measure(WidthOf("Dimensionskristalle") + 1).Width, tolerance: 0.5);
        Assert.Equal(
            Render(new TextBlock { Text = "Dimensionskristalle", Style = Plain }),
            Render(new TextBlock { Text = word, Style = Plain }));
    }

    [Theory]
    [InlineData("Barang langka, hanya hari ini!\nBesok.", "Barang langka, hanya hari", 3)]
    [InlineData("Rare wares on sale for today only, so be quick!", "Rare wares on sale for today only, so be", 2)]
    [InlineData("今日だけの貴重な品ですよ！", "今日だけの貴重な品です", 2)]
    public void AParagraphBringsWordsDownRatherThanLeaveOneAloneOnItsLastLine(string text, string room, int lines)
    {
        var block = new TextBlock { Text = text, Style = Plain with { Wrap = true } };
        var box = new SKSize(WidthOf(room) + 1, 200);

        var size = block.Measure(box.Width);
        Assert.Equal(lines * 25, size.Height, tolerance: 0.01);
        Assert.InRange(size.Width, WidthOf(room) * 0.5f, WidthOf(room) - 1);
        Assert.False(block.LeavesAWordAlone(box));
    }

    // A word left alone takes words only from the line above it: the lines before stay full, rather than every line standing
    // short of the box. Two words or more read as the end of the sentence and take none unless they are as good as nothing.
    [Theory]
    [InlineData("English", "Every step of the main quest pays a reward and teaches you something new about the game.",
        "Every step of the main quest pays a reward", "Every step of the main quest pays a reward", 3)]
    [InlineData(
        "Spanish", "Sigue la misión de la esquina inferior izquierda de la pantalla. Cada paso da una recompensa y te enseña algo nuevo.",
        "Sigue la misión de la esquina inferior izquierda de la pantall", "de la pantalla. Cada paso da una recompensa y te enseña", 3)]
    [InlineData("English", "Rewards keep gathering while you are away, for up to a day.",
        "Rewards keep gathering while you are away, for up to a", "Rewards keep gathering while you are away, for up", 2)]
    public void AFoldFillsItsLinesAndBringsWordsDownOnlyToALoneOne(
        string language, string text, string room, string longestLine, int lines)
    {
        var block = new TextBlock { Text = text, Language = language, Style = Plain with { Wrap = true } };
        var box = new SKSize(WidthOf(room, language) + 1, 200);

        var size = block.Measure(box.Width);
        Assert.Equal(lines * 25, size.Height, tolerance: 0.01);
        Assert.Equal(WidthOf(longestLine, language), size.Width, tolerance: 0.5);
        Assert.False(block.LeavesAWordAlone(box));
        Assert.False(block.UnderFills(box));
    }

    [Fact]
    public void AWordLeftAloneBehindAWordAsLongAsTheLineIsReported()
    {
        var block = new TextBlock { Text = "Dimensionskristalle ab", Style = Plain with { Wrap = true } };
        Assert.True(block.LeavesAWordAlone(new SKSize(WidthOf("Dimensionskristalle") + 1, 100)));
        Assert.False(block.LeavesAWordAlone(new SKSize(WidthOf(block.Text) + 1, 100)));
    }

    [Fact]
    public void ShrinksAsFarAsNeededAndAllowedRatherThanSplitAWord()
    {
        var block = new TextBlock { Text = "Enhancement", Style = Plain with { MinSize = 14, Wrap = true } };
        float width = WidthOf(block.Text);
        Assert.Equal(20, block.InkBounds(SKRect.Create(width, 100)).Height);
        Assert.Equal(16, block.InkBounds(SKRect.Create(width * 0.8f, 100)).Height);
        Assert.False(block.Fits(new SKSize(width * 0.6f, 20)));
    }

    [Fact]
    public void ANameTooLongForItsBoxEvenAtItsSmallestSizeFoldsOnlyWhereTheLinesFit()
    {
        var block = new TextBlock { Text = "Quả Cầu Phượng Hoàng", Style = Plain with { MinSize = 14, Fold = true } };
        float narrow = WidthOf(block.Text) * 0.6f;

        // One line, shrunk, while it fits; two lines, at the full size, where the room is there for them.
        Assert.True(block.Fits(new SKSize(WidthOf(block.Text) * 0.8f, 20)));
        Assert.Equal(20, block.InkBounds(SKRect.Create(WidthOf(block.Text) * 0.8f, 20)).Height, tolerance: 6);
        var folded = block.Measure(narrow);
        Assert.True(folded.Width <= narrow && folded.Height > 40);
        Assert.True(block.Fits(folded));
        Assert.False(block.Fits(new SKSize(narrow, 20)));
        Assert.Equal(block.Measure().Height, new TextBlock { Text = "Enhancement", Style = block.Style }.Measure(narrow / 2).Height);
    }

    // A name keeps its one line: whole while it fits, shrunk to its floor, then its start in whole characters before an ellipsis,
    // a Thai vowel mark with its letter and a colour tag as written; a box too narrow for one letter keeps the name as it is.
    [Theory]
    [InlineData("WWWWWWWWWWWWW", 1.0f, "WWWWWWWWWWWWW")]
    [InlineData("WWWWWWWWWWWWW", 0.8f, "WWWWWWWWWWWWW")]
    [InlineData("WWWWWWWWWWWWW", 0.5f, "WWWWWWWW\u2026")]
    [InlineData("Moon petal", 0.5f, "Moon\u2026")]
    [InlineData("[FF0000]red&b", 0.6f, "[FF\u2026")]
    [InlineData("นักเวทย์น้ำแข็ง", 0.5f, "นักเวทย์\u2026")]
    [InlineData("WWWWWWWWWWWWW", 0.02f, "WWWWWWWWWWWWW")]
    public void ANameTooLongForItsBoxEndsInAnEllipsisOnOneLine(string name, float share, string shown)
    {
        var block = new TextBlock { Text = name, Style = Plain with { MinSize = 14, Ellipsis = true, Literal = true } };
        var box = new SKSize(WidthOf(name) * share, 30);

        Assert.Equal(shown, block.ShownIn(box));
        Assert.Equal(share > 0.05f, block.Fits(box));
        Assert.Equal(20, block.InkBounds(SKRect.Create(box)).Height, tolerance: 6);
    }

    // A title too long for its line takes two even lines at its size; it shrinks only where those do not fit, and keeps one
    // line where the box has no room for two or the title has no place to break. A katakana compound parts between its words,
    // and a Japanese word keeps the kana that ends it before a katakana one, its polite ending and the particle after it.
    [Theory]
    [InlineData("Premium season pass", "Premium season", 50, 2, "season pass")]
    [InlineData("Tägliche Happy Hour", "Tägliche Happy", 50, 2, "Happy Hour")]
    [InlineData("Atuendo Novia primaveral", "Atuendo Novia prima", 50, 2, "Atuendo Novia")]
    [InlineData("Weihnachts\u00ADfrau-Kostüm", "Weihnachtsfrau-Kos", 50, 2, "Weihnachtsfrau-")]
    [InlineData("オフィスルックコスチューム", "オフィスルックコス", 50, 2, "オフィスルック")]
    [InlineData("Premium season pass", "season pa", 50, 2, null)]
    [InlineData("Premium season pass", "Premium season", 25, 1, null)]
    [InlineData("Dimensionskristalle", "Dimensionskris", 50, 1, null)]
    [InlineData("マスター魔法使いパッケージ", "マスター魔法使いパ", 50, 2, "マスター魔法使い", "Japanese")]
    [InlineData("返却しました", "返却しまし", 50, 2, "しました", "Japanese")]
    [InlineData("ダメージが回復", "ダメージ", 50, 2, null, "Japanese")]
    [InlineData("Pedra de Ascensão", "Pedra de Ascen", 50, 2, "de Ascensão", "Portuguese")]
    [InlineData("Top 12 do Chefe Mundial", "Top 12 do Chefe Mundi", 50, 2, "do Chefe Mundial", "Portuguese")]
    public void ATitleTakesTwoEvenLinesBeforeItShrinks(
        string text, string room, float height, int lines, string? longestAtItsSize, string language = "English")
    {
        var block = new TextBlock { Text = text, Language = language, Style = Plain with { MinSize = 14, Fold = true, TwoLines = true } };
        var box = SKRect.Create(WidthOf(room) + 1, height);
        float size = block.FittedSize(box.Size);

        Assert.True(block.Fits(box.Size));
        Assert.Equal(lines, block.InkBounds(box).Height / size, tolerance: 0.3);
        Assert.Equal(longestAtItsSize is not null, size == Plain.Size);
        if (longestAtItsSize is not null)
        {
            Assert.Equal(WidthOf(longestAtItsSize), block.InkBounds(box).Width, tolerance: 0.5);
            Assert.Equal(50, block.Measure(box.Width).Height);
        }
    }

    // A plate's title shrinks in one line down to the least size it is given, in the whole steps that fitting takes, and below
    // that takes two lines at its size: as it is measured, so it is drawn.
    [Theory]
    [InlineData(19, 1, 19)]
    [InlineData(18, 1, 18)]
    [InlineData(17.75f, 2, 20)]
    public void APlatesTitleShrinksALittleInOneLineThenTakesTwo(float fitsAt, int lines, float size)
    {
        const string Text = "Premium season pass";
        float At(float points) => new TextBlock { Text = Text, Style = Plain with { Size = points } }.Measure().Width;
        var block = new TextBlock
        {
            Text = Text,
            Style = Plain with { MinSize = 14, Fold = true, TwoLines = true, OneLineDownTo = 17.5f },
        };
        var box = SKRect.Create(At(fitsAt) + 0.25f, 50);

        Assert.Equal(size, block.FittedSize(box.Size));
        Assert.Equal(lines, block.InkBounds(box).Height / size, tolerance: 0.3);
        Assert.Equal(lines * 25, block.Measure(box.Width).Height);
    }

    [Fact]
    public void TheCaretStopsBetweenWholeCharacters()
    {
        var block = new TextBlock { Text = "fi한e\u0301 ", Style = Plain with { Literal = true } };
        Assert.Equal([0, 1, 2, 3, 5, 6], Enumerable.Range(-10, 100).Select(x => block.IndexAt(x)).Distinct());
        Assert.Equal(block.Measure().Width, block.CaretX(block.Text.Length), tolerance: 0.01);
    }

    [Fact]
    public void DrawingAnUnchangedTextAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 60));
        var canvas = surface.Canvas;
        var block = new TextBlock { Text = "Gold [FFDC79]골드", Style = Plain with { Outline = 2 } };
        block.Draw(canvas, Box);

        Assert.Equal(0, Allocation.Of(() =>
        {
            block.Text = "Gold [FFDC79]골드";
            block.Draw(canvas, Box);
            block.Draw(canvas, SKRect.Create(0.1f, 0.7f, Box.Width, Box.Height), 0.5f);
        }));
    }

    private static float WidthOf(string text) => new TextBlock { Text = text, Style = Plain }.Measure().Width;

    private static float WidthOf(string text, string language) =>
        new TextBlock { Text = text, Language = language, Style = Plain }.Measure().Width;

    private static SKColor[] Render(TextBlock block, SKRect? within = null)
    {
        using var bitmap = new SKBitmap((int)Box.Width, (int)Box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        block.Draw(canvas, within ?? Box);
        return bitmap.Pixels;
    }
}
