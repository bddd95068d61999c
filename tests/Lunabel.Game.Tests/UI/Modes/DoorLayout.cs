using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Modes.Common;
using SkiaSharp;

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
    /// In every language both columns of a door with a well about its mode reach the frame's foot: whichever column the words
    /// make the taller, the other grows to meet it.
    /// </summary>
    public static void AssertBothColumnsReachTheFootInEveryLanguage(Driver driver)
    {
        var faults = EveryLanguage.Faults(driver, _ =>
        {
            var columns = driver.Shown<ModeAbout>().Single().Parent!.Parent!.Children;
            float[] feet = [.. columns.Select(column => Bottom(column.Children[^1]))];
            float apart = feet.Max() - feet.Min();
            return apart > 1 ? [FormattableString.Invariant($"the columns' feet stand {apart:0.#} px apart")] : [];
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults));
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
    /// The door's pictures keep one box, the same size in the same place, in every language: the words around them take their
    /// room from a gap, never from a picture that grows into what its column leaves.
    /// </summary>
    public static void AssertThePicturesStandStillInEveryLanguage(Driver driver, Func<IEnumerable<Widget>> pictures)
    {
        Dictionary<string, SKRect[]> boxes = [];
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            boxes[language.Name] = [.. pictures().Select(picture => picture.ScreenBounds)];
            return [];
        }));
        var first = boxes.First();
        Assert.NotEmpty(first.Value);
        string[] moved =
        [
            .. from each in boxes
            from index in Enumerable.Range(0, first.Value.Length)
            let box = each.Value[index]
            let wanted = first.Value[index]
            where Math.Abs(box.Top - wanted.Top) > 1 || Math.Abs(box.Height - wanted.Height) > 1
                || Math.Abs(box.Left - wanted.Left) > 1 || Math.Abs(box.Width - wanted.Width) > 1
            select $"{each.Key}: picture {index} at {Shown(box)} where {first.Key} has {Shown(wanted)}",
        ];
        Assert.True(moved.Length == 0, string.Join('\n', moved));
    }

    /// <summary>
    /// The door's pictures stand still in every language also where one language writes a text of the door three times as long:
    /// their height follows from the longest words, never from a measure of today's.
    /// </summary>
    public static void AssertThePicturesStandStillWithOneTextLonger(Driver driver, string key, Func<IEnumerable<Widget>> pictures)
    {
        const string French = "French";
        string text = TextTables.Shipped.Of(French)[key];
        driver.Loop.Localizer.Replace(French, key, $"{text} {text} {text}");
        AssertThePicturesStandStillInEveryLanguage(driver, pictures);
    }

    private static string Shown(SKRect box) =>
        FormattableString.Invariant($"{box.Left:0.#},{box.Top:0.#} {box.Width:0.#}x{box.Height:0.#}");

    /// <summary>The picture of the well that tells what the door's mode is, where it stands as it bobs.</summary>
    public static IEnumerable<Widget> AboutPicture(Driver driver) => driver.Shown<Picture>(driver.Shown<ModeAbout>().Single())
        .Take(1).Select(picture => picture.Parent as Bobbing ?? (Widget)picture);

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
