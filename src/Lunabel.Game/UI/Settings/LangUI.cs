using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The twelve languages, each under its own name.</summary>
public sealed class LangUI : Screen
{
    public LangUI() => Add(new Frame("PopUI/설정_언어")
    {
        Icon = "Setting_Language",
        Width = 900,
        Body = new Column(
            new Panel(Theme.Well, new Grid(3, Language.All.Select(Card)) { Gap = 12 }) { Padding = 16 },
            new Label("PopUI/설정_언어안내", Theme.Caption.Centered))
        { Gap = 12 },
    });

    private static ThemedButton Card(Language language)
    {
        bool IsChosen() => Data.Lang == language.Name;
        bool hasTexts = TextTables.Shipped.Languages.Contains(language.Name);
        var names = new Column(
            new Label(() => language.OwnName, Theme.Heading) { BindColor = () => IsChosen() ? Theme.Gold : Theme.White },
            new Label(() => language.Name, Theme.Caption))
        { Grow = 1, Gap = 0, Justify = Align.Center };
        var mark = new Picture(() => IsChosen() ? "Title_Checkbox_On" : "Title_Checkbox_Off", 34);
        return new ThemedButton(() => Choose(language), new Row(mark, names) { Gap = 12 })
        {
            BindLook = () => IsChosen() ? Theme.ChosenCard : hasTexts ? Theme.Card : Theme.DullCard,
            Height = 84,
            Padding = new Insets(16, 0),
        };
    }

    private static void Choose(Language language)
    {
        language.Apply();
        App.Settings.Write();
    }
}
