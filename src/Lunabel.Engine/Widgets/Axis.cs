/*
 * Tells a scrolling list which way its items follow each other.
 */
namespace Lunabel.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}
