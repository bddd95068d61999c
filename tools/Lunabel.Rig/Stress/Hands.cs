/*
 * Turns a widget or a random spot into pointer and key input for the driven game. Work picks the
 * act by the widget's type, while the other public methods need no widget. Acts can nest: a hold
 * or a typed text may press further keys before it ends. Every choice draws from one shared
 * stream, so adding or moving a draw changes what a seed does from there on.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Lunabel.Engine;
using Lunabel.Engine.Input;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Stress;

/// <summary>Works the pointer and the keys as an impatient and slightly malicious player. Each act is told before it is done.</summary>
internal sealed partial class Hands(Driver driver, RandomStream random, Action<string> tell)
{
    private const int LongestHoldFrames = 200;

    /// <summary>Double clicks, and the presses that confirmations ask for.</summary>
    private static readonly int[] Bursts = [2, 3, 4, 7];

    /// <summary>
    /// Among these, 2147483647 is the largest int, the twenty nines overflow even a ulong, and the
    /// unclosed brace in "{0}{" makes string.Format throw.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Luna", "Mira7", "루나벨", MonkeyPlan.CouponCode,
        "1", "5", "50", "2999", "0", "-1", "1.5", "2147483647", "99999999999999999999", "", " ",
        "a★b◈c◇d●e◎f◆", "[FF0000]red", "{0}{", "'; DROP TABLE saves; --", "a&b=c%2",
        "one\ntwo\t", "🌙✨", "น้ำแข็ง", new string('W', 300),
    ];

    private InputRouter Input => driver.Loop.Input;

    public void Work(Widget widget, Vector2 point)
    {
        string name = Sight.Describe(widget);
        switch (widget)
        {
            case TextField field:
                Type(name, point, TextFor(field));
                break;
            case Slider slider:
                // Half of the slides go to exactly 1, the end that a random share would hardly
                // hit.
                float share = random.OneOf(1, random.Range(0f, 1f));
                tell($"slide {name} to {share:F2}");
                driver.Slide(slider, share);
                break;
            case Button button:
                Press(button, name, point);
                break;
            default:
                Drag(name, point);
                break;
        }
    }

    public void ClickAnywhere()
    {
        var point = AnyPoint();
        tell($"click at {point}");
        driver.Host.Click(point);
    }

    public void DragAnywhere() => Drag("anything", AnyPoint());

    public void TurnWheel()
    {
        // The upper bound is exclusive, so the notches run from -12 to 12, with 0 among them.
        var (point, notches) = (AnyPoint(), random.Range(-12, 13));
        tell($"wheel {notches} at {point}");
        // The wheel takes no point of its own, so the pointer is moved there first.
        Input.PointerMove(point);
        Input.Wheel(notches);
    }

    public void PressAnyKey() => Press(random.OneOf(Enum.GetValues<InputKey>()));

    public void Press(InputKey key)
    {
        tell($"key {key}");
        Input.KeyDown(key, shift: random.OneIn(4));
        driver.Host.Frames();
    }

    /// <summary>
    /// At least four capitals in a row, so a short "OK" in a hint is passed over.
    /// </summary>
    [GeneratedRegex("[A-Z]{4,}")]
    private static partial Regex CapitalWord();

    /// <summary>
    /// The origin is the viewport's centre, hence the shift by half its size.
    /// </summary>
    private Vector2 AnyPoint() =>
        new(random.Range(0, Viewport.Width) - (Viewport.Width / 2), random.Range(0, Viewport.Height) - (Viewport.Height / 2));

    private void Press(Button button, string name, Vector2 point)
    {
        // A button that repeats while held is held one time in 3, any other one in 40.
        if (random.OneIn(button.RepeatEvery > 0 ? 3 : 40))
        {
            Hold(name, point);
            return;
        }

        // With no frame between them, the second click meets whatever the first left half done.
        var (clicks, gap) = random.OneIn(5) ? (random.OneOf(Bursts), random.OneOf(0, 1, 8)) : (1, 1);
        tell(clicks == 1 ? $"click {name}" : $"click {name} {clicks} times, {gap} frames apart");
        for (int i = 0; i < clicks; i++)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
            // Runs after the last click too: a single click gets one frame, a burst with gap 0
            // none.
            driver.Host.Frames(gap);
        }
    }

    private void Hold(string name, Vector2 point)
    {
        int frames = random.Range(1, LongestHoldFrames);
        tell($"hold {name} for {frames} frames");
        Input.PointerDown(point);
        driver.Host.Frames(frames);
        // Escape arrives while the pointer is still down on the button.
        if (random.OneIn(8))
            Press(InputKey.Escape);
        if (random.OneIn(8))
            Input.PointerLost();
        // Sent even after the pointer was lost, so a release without its press is tried as well.
        Input.PointerUp(point);
    }

    /// <summary>A field whose hint spells out a word in capitals is often given that word.</summary>
    private string TextFor(TextField field) =>
        CapitalWord().Match(field.Hint?.Invoke() ?? "") is { Success: true } word && random.OneIn(2) ? word.Value : random.OneOf(Texts);

    private void Type(string name, Vector2 point, string text)
    {
        // Cut to 30 characters and freed of line breaks, so that the told act stays on one short
        // line.
        tell($"type \"{text[..Math.Min(text.Length, 30)].ReplaceLineEndings(" ")}\" into {name}");
        driver.Host.Click(point);
        // One time in five nothing is selected, and the text meets what the field already holds.
        if (!random.OneIn(5))
            Input.KeyDown(InputKey.SelectAll);
        if (random.OneIn(5))
            Input.Compose("ㄹ");
        Input.TypeText(text);
        // Three times in four no key follows; a drawn Escape or Enter may act before the Enter
        // below.
        while (random.OneIn(4))
            PressAnyKey();
        if (random.OneIn(2))
            Press(InputKey.Enter);
    }

    private void Drag(string name, Vector2 from)
    {
        var to = AnyPoint();
        tell($"drag {name} from {from} to {to}");
        driver.Host.Drag(from, to);
    }
}
