using Lunabel.Engine.Widgets;
using Lunabel.Game.Battle.View;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Main;

namespace Lunabel.Rig.Shots;

/// <summary>
/// Switches a game shown in Korean to English and lists what still reads in Korean: every label of every open screen, the HUD
/// and the battle's numbers must follow the choice at once. A language's own name, and what a player wrote, stay as they are.
/// </summary>
public static class SwitchCheck
{
    public static IEnumerable<string> Faults(Driver driver)
    {
        // The language is chosen in the global edition's settings, which only the main scene has.
        if (driver.Loop.Localizer.Language != Language.Korean.Name || driver.Data.IsKoreanEdition || driver.Loop.Scene is not MainScene)
            return [];

        Language.English.Apply();
        driver.Host.Frames();
        return driver.Shown<Label>()
            .Where(label => !label.Style.Literal && !IsPassing(label) && HasHangul(Sight.PlainText(label)) && !IsOwnName(label.Text))
            .Select(label => $"{Sight.Describe(label)} kept its Korean text after the switch to English");
    }

    // What the game says in passing was said in the language of its moment, and is gone in a few seconds.
    private static bool IsPassing(Label label) =>
        label.Ancestor<Banner>() is not null || label.Ancestor<BubbleMSG>() is not null || label.Ancestor<DamageNumbers>() is not null;

    private static bool HasHangul(string text) =>
        text.Any(c => c is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F');

    private static bool IsOwnName(string text) => Language.All.Any(language => language.OwnName == text);
}
