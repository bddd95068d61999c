using System.Numerics;
using Lunabel.Engine.Input;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;

namespace Lunabel.Rig.Driving;

/// <summary>What a player can do, as real pointer and key events. A frame is one fixed step at normal speed.</summary>
public static class Gestures
{
    extension(Driver driver)
    {
        public Driver Wait(double seconds)
        {
            driver.Host.Seconds(seconds);
            return driver;
        }

        public Driver WaitUntil(Func<bool> condition, double withinSeconds = 30)
        {
            for (double deadline = driver.Loop.RealTime + withinSeconds; !condition(); driver.Host.Frames())
            {
                if (driver.Loop.RealTime > deadline)
                    throw new TimeoutException($"Still waiting after {withinSeconds} s. In front: {string.Join(" | ", driver.Texts())}");
            }

            return driver;
        }

        /// <summary>Clicks the button with this name or caption, waiting a moment for it if a menu is still unfolding.</summary>
        public Driver Click(string nameOrCaption, Node? within = null)
        {
            driver.Awaits(nameOrCaption, within);
            return driver.Click(driver.Button(nameOrCaption, within));
        }

        /// <summary>
        /// Waits a moment for a button with this name or caption, as for a menu that is still unfolding; false if none came.
        /// </summary>
        public bool Awaits(string nameOrCaption, Node? within = null)
        {
            const int PatientFrames = 50;
            for (int i = 0; i < PatientFrames && driver.Buttons(nameOrCaption, within).Count == 0; i++)
                driver.Host.Frames();
            return driver.Buttons(nameOrCaption, within).Count > 0;
        }

        public Driver Click(Widget widget) => driver.Hold(widget, frames: 1);

        public Driver Hold(Widget widget, int frames)
        {
            driver.Host.Click(driver.Reach(widget), frames);
            driver.Clicks++;
            return driver;
        }

        /// <summary>Drags a slider from its start to a share of its length.</summary>
        public Driver Slide(Slider slider, float to = 1)
        {
            var start = driver.Reach(slider) with { X = slider.ScreenBounds.Left + (slider.Size.Height / 2) };
            driver.Host.Drag(start, start with { X = float.Lerp(slider.ScreenBounds.Left, slider.ScreenBounds.Right, to) });
            return driver;
        }

        /// <summary>
        /// Turns the mouse wheel over a list, a notch at a time and each let settle, until the condition holds; false once the list
        /// has reached its end that way without it. Positive notches go towards the start.
        /// </summary>
        public bool ScrollUntil(ScrollView list, Func<bool> condition, float notches = -1)
        {
            const int MostNotches = 200, SettleFrames = 12;
            const float AtEnd = 0.5f;
            driver.Loop.View.Prepare();
            driver.Loop.Input.PointerMove(Sight.Middle(Sight.InView(list, list.ScreenBounds)));
            for (int notch = 0; !condition(); notch++)
            {
                float end = notches < 0 ? list.MaxOffset : 0;
                if (notch == MostNotches || Math.Abs(list.Offset - end) < AtEnd)
                    return false;

                driver.Loop.Input.Wheel(notches);
                driver.Host.Frames(SettleFrames);
            }

            return true;
        }

        /// <summary>Replaces a field's text, and leaves the caret in it.</summary>
        public Driver Type(TextField field, string text)
        {
            driver.Click(field).Press(InputKey.SelectAll).Loop.Input.TypeText(text);
            return driver;
        }

        public Driver Press(InputKey key)
        {
            driver.Loop.Input.KeyDown(key);
            driver.Host.Frames();
            driver.Clicks++;
            return driver;
        }

        public Driver Back() => driver.Press(InputKey.Escape);

        /// <summary>Scrolls a widget into view and gives the point to press it at.</summary>
        public Vector2 PointAt(Widget widget)
        {
            driver.Loop.View.Prepare();
            if (Sight.InView(widget, widget.ScreenBounds) != widget.ScreenBounds)
                widget.Ancestor<ScrollView>()?.ScrollTo(widget);
            driver.Loop.View.Prepare();
            return Sight.Middle(Sight.InView(widget, widget.ScreenBounds));
        }

        /// <summary>Like <c>PointAt</c>, but fails if the widget is covered.</summary>
        public Vector2 Reach(Widget widget)
        {
            var point = driver.PointAt(widget);
            var hit = driver.Loop.Input.WidgetAt(point);
            if (hit == widget)
                return point;

            string cover = hit is null ? "nothing that takes a click" : Sight.Describe(hit);
            throw new InvalidOperationException($"{Sight.Describe(widget)} is covered by {cover}.");
        }
    }
}
