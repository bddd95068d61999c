using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>How a mode's door fills its frame.</summary>
internal static class DoorLayout
{
    /// <summary>Both columns of the door that holds this button reach the frame's foot, with no room left under either.</summary>
    public static void AssertBothColumnsReachTheFoot(Driver driver, string buttonName)
    {
        Node right = driver.Button(buttonName);
        while (right.Parent is not Row { Children.Count: 2 })
            right = right.Parent!;
        var left = right.Parent.Children[0];

        Assert.Equal(Bottom(right), Bottom(left.Children[^1]), tolerance: 1);
        Assert.Equal(Bottom(right), Bottom(right.Children[^1]), tolerance: 1);
    }

    /// <summary>
    /// The strip that heads the door's entry with its stage stands one height in every language: the entry takes what its column
    /// leaves, so a note below it that folds once more in one language would take its room from the strip alone.
    /// </summary>
    public static void AssertTheStageStripStandsOneHeightInEveryLanguage(Driver driver)
    {
        Dictionary<string, float> heights = [];
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            heights[language.Name] = driver.Shown<StageChoice>().Single().Ancestor<Panel>()!.ScreenBounds.Height;
            return [];
        }));
        float most = heights.Values.Max();
        Assert.Empty(from each in heights where most - each.Value > 1 select $"{each.Key}: {each.Value:0.#} where {most:0.#}");
    }

    /// <summary>
    /// The first press of the door's entry asks again; in every language its toast stands on the door's lower rim and covers
    /// no word or button of the door, its title bar, nor the quick changes at its foot.
    /// </summary>
    public static void AssertEntryQuestionCoversNothingOfTheDoor(Driver driver, string entry, string key, Func<Screen> door)
    {
        driver.Click(entry);
        driver.AssertToast(key);
        ToastSpot.AssertClearInEveryLanguage(driver, key, door);
    }

    private static float Bottom(Node node) => node is Widget widget ? widget.ToScreen.MapRect(widget.Bounds).Bottom : 0;
}
