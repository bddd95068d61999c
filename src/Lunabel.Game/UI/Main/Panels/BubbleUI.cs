namespace Lunabel.Game.UI.Main.Panels;

/// <summary>The guide's first word to the player. Only its button closes it.</summary>
public sealed class BubbleUI : Screen
{
    public BubbleUI() => Add(new Panel(Theme.Window, new Row(Guide(), Advice()) { Gap = 18 })
    {
        Anchor = Anchor.Center,
        Width = 940,
        Padding = 22,
    });

    protected override bool CanDismiss => false;

    protected override void OnShow() => Data.DataSave();

    private static Panel Guide() => new(Theme.Well, new Column(
        new Widget(new Glow(() => Theme.Rim), new Picture("Guide", 264)) { Grow = 1 },
        new Label("PopUI/가이드_클로에", Theme.Title.Centered),
        new Label("PopUI/가이드_비서", Theme.Caption.Centered))
    { Gap = 0 })
    { Width = 296, Padding = 16 };

    private Column Advice() => new(
        new Panel(Theme.Bubble, new Label("PopUI/가이드_말풍선", Theme.Body.Sized(19).In(Theme.Ink).Wrapped)) { Padding = 20 },
        new Panel(Theme.Card, new Row(
            new ItemSlot(() => "Menu_MainQuest") { Side = 88, GlowColor = () => Theme.Gold },
            new Column(
                new Label("PopUI/가이드_메인퀘스트", Theme.Heading.In(Theme.Gold)),
                new Label("PopUI/가이드_메인퀘스트설명", Theme.Paragraph))
            { Grow = 1, Gap = 2, Justify = Align.Center })
        { Gap = 14 })
        { Padding = 12, Grow = 1 },
        new Row(new Picture("Ui_Info", 26), new Label("PopUI/가이드_부가정보", Theme.Caption.Wrapped) { Grow = 1 }),
        new ActionButton("PopUI/가이드_퀘스트확인", Close) { Height = 60 })
    { Grow = 1, Gap = 14 };
}
