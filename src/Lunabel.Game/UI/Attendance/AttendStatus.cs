using Lunabel.Core.Attendance;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Attendance;

/// <summary>Which calendars can be claimed today, asked every few seconds while the screen is open. Failures keep the last word.</summary>
internal sealed class AttendStatus : Node
{
    private const float FirstSeconds = 0.1f, EverySeconds = 3;

    private readonly bool[] _open = new bool[AttendCalendar.All.Count];

    private bool _heard;

    public bool Waits(AttendCalendar calendar) => _open[calendar.Number - 1] && !calendar.IsFull(Data);

    /// <summary>Whether a press may pay now, as far as the game knows: until the server first answers, it may.</summary>
    public bool MayPay(AttendCalendar calendar) => !calendar.IsFull(Data) && (!_heard || _open[calendar.Number - 1]);

    /// <summary>Until the server says otherwise.</summary>
    public void Claimed(AttendCalendar calendar) => (_open[calendar.Number - 1], _heard) = (false, true);

    protected override void OnStart() => Every(FirstSeconds, EverySeconds, () =>
    {
        if (IsShown)
            Run(AttendUse_Co);
    });

    private async Task AttendUse_Co()
    {
        var answer = await App.Server.Ask(this, MenuEndpoints.AttendStatus, Data.UID);
        if (answer.Fields('●') is not [var pair, var eventStatus, ..] || pair.Split('◇') is not [var normal, var start, ..])
            return;

        int?[] statuses = [Number(normal), Number(start), Number(eventStatus)];
        if (statuses[0] is null)
            return;

        for (int calendar = 0; calendar < _open.Length; calendar++)
            _open[calendar] = statuses[calendar] == 0;
        _heard = true;
    }

    private static int? Number(string text) => WireText.TryInt(text, out int value) ? value : null;
}
