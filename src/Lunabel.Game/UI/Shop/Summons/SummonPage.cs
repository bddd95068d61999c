using Lunabel.Core.Summons;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>One kind of summon: its altar and milestone, its chances, and the two buttons.</summary>
internal sealed class SummonPage : ShowcasePage
{
    private readonly SummonUI _screen;
    private readonly SummonKind _kind;

    public SummonPage(SummonUI screen, SummonKind kind)
    {
        (_screen, _kind) = (screen, kind);
        AddRange(new SummonAltar(screen, kind), new Column(new ChanceList(screen, kind) { Grow = 1 }, Buttons()) { Grow = 1, Gap = 12 });
    }

    private SummonOrder Eleven => _screen.OrderOf(SummonOrder.Eleven);

    private SummonOrder One => _screen.OrderOf(SummonOrder.Single);

    // A step that wants this kind summoned rings the eleven, or the single one while only that can be paid.
    private bool AsksOne => !Eleven.Price.CanPay(Data) && One.Price.CanPay(Data);

    private bool IsAsked => SummonUI.AskedKind() == _kind;

    private int BonusCopies => Eleven.BonusCount(Data) * Eleven.Copies;

    private static Column Explained(Button button, float width, Func<string> explanation) =>
        new(button, new Label(explanation, Theme.Note.Centered)) { Width = width, Gap = 2 };

    private static string ExperienceOf(SummonOrder order) => $"{T("PopUI/소환_소환경험치")} +{order.Experience}";

    private string ElevenCaption() => $"{T("PopUI/소환_소환")} ×{Eleven.Experience} {Theme.Bonus.Tag()}+{BonusCopies}";

    private Panel Buttons()
    {
        var single = new CostButton(() => $"{T("PopUI/소환_소환")} ×1", () => One.Price)
        {
            Name = "Summon1",
            HintWhen = () => IsAsked && AsksOne,
            Clicked = () => _screen.Summon_Click(SummonOrder.Single),
            Refused = () => _screen.MagicX10Sumon = false,
        };
        var eleven = new CostButton(ElevenCaption, () => Eleven.Price)
        {
            Name = "Summon11",
            Clicked = () => _screen.Summon_Click(SummonOrder.Eleven),
            HintWhen = () => IsAsked && !AsksOne,
        };
        // As high in every language, so that a longer wording takes no room from the list above in one language alone.
        var aside = new TextColumn(new LongestWordsLabel("PopUI/소환_소환가이드", Theme.FinePrint)) { Gap = 2 };
        if (_kind.IsSpell)
            aside.Add(new Toggle("PopUI/소환_10배소환", () => _screen.MagicX10Sumon, on => _screen.MagicX10Sumon = on));

        return new Panel(Theme.Well, new Row(
            aside,
            Explained(single, 190, () => ExperienceOf(One)),
            Explained(eleven, 300, () => $"{T("PopUI/소환_보너스소환횟수", BonusCopies)} · {ExperienceOf(Eleven)}"))
        { Gap = 16 })
        { Padding = new Insets(18, 10, 12, 6) };
    }
}
