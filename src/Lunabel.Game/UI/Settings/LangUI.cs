/*
 * Offers each language as a card that shows whether it is chosen, and applies the one pressed. The
 * mark, colour and look of a card ask Data.Lang anew, so one press moves the choice from card to
 * card without rebuilding the grid.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The twelve languages, each under its own name.</summary>
public sealed class LangUI : Screen
{
    public LangUI() => Add(new Frame("PopUI/설정_언어")
    {
        Icon = "Setting_Language",
        Width = 900,
        Body = new Panel(Theme.Well, new Grid(3, Language.All.Select(Card)) { Gap = 12 }) { Padding = 16 },
    });

    private static ThemedButton Card(Language language)
    {
        bool IsChosen() => Data.Lang == language.Name;
        // Looked up once per card, unlike IsChosen, as it depends on the shipped tables and not on
        // the player's choice.
        bool hasTexts = TextTables.Shipped.Languages.Contains(language.Name);
        var names = new TextColumn(
            new Label(() => language.OwnName, Theme.Heading) { BindColor = () => IsChosen() ? Theme.Gold : Theme.White },
            new Label(() => language.Name, Theme.Caption));
        var mark = new Checkbox(IsChosen);
        return new ThemedButton(() => Choose(language), new Row(mark, names) { Gap = 12 })
        {
            BindLook = () => Theme.CardOf(IsChosen(), hasTexts),
            Height = 84,
            Padding = new Insets(16, 0),
        };
    }

    private static void Choose(Language language)
    {
        // Applied before the settings are written, so the file follows the new choice.
        language.Apply();
        App.Settings.Write();
    }
}
