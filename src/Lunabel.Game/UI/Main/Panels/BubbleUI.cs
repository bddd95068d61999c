namespace Lunabel.Game.UI.Main.Panels;

/// <summary>The guide's first word to the player, closed by its button or the back key.</summary>
public sealed class BubbleUI : Screen
{
    public BubbleUI() => Add(GuideTalk.Window(
        "PopUI/가이드_말풍선",
        new Panel(Theme.Card, new Row(
            new ItemSlot(() => "Menu_MainQuest") { Side = 88, GlowColor = () => Theme.Gold },
            new TextColumn(
                new Label("PopUI/가이드_메인퀘스트", Theme.Heading.In(Theme.Gold)),
                new Label("PopUI/가이드_메인퀘스트설명", Theme.Paragraph))
            { Gap = 2 })
        { Gap = 16 })
        { Padding = 12, Grow = 1 },
        new Tip("PopUI/가이드_부가정보"),
        new ActionButton("PopUI/가이드_퀘스트확인", Close) { Height = 60 }));

    protected override void OnShow() => Data.DataSave();
}
