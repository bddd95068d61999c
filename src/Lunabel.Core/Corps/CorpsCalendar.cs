using Lunabel.Core.Requests;

namespace Lunabel.Core.Corps;

/// <summary>The server's counts on which the hunter shop's allowances grow: from 1, never falling; 0 before any answer.</summary>
public readonly record struct CorpsCalendar(int Week, int Day)
{
    public string Answer() => WireText.Join('◇', Week, Day);

    /// <summary>Null unless both counts are whole numbers.</summary>
    public static CorpsCalendar? Read(string? text) =>
        (text ?? "").Split('◇') is [var week, var day, ..] && WireText.TryInt(week, out int w) && WireText.TryInt(day, out int d)
            ? new CorpsCalendar(w, d)
            : null;
}
