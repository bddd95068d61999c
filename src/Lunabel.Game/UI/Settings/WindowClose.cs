using Lunabel.Game.UI.Main;

namespace Lunabel.Game.UI.Settings;

/// <summary>Answers the window's close button: saves first and, if that fails, asks whether to stay.</summary>
public sealed class WindowClose : UiRoot
{
    private readonly SingleFlight _flight = new();
    private Popup? _question;

    public WindowClose() => Loop.CloseRequested += () => _flight.Run(SaveAndQuit);

    // On the title nothing has changed yet, and an upload would end the absence before it was rewarded.
    private bool HasProgress => Loop.Scene is MainScene && App.Saves.CanUpload;

    private async Task SaveAndQuit()
    {
        _question?.Close();
        if (HasProgress && !await Save() && HasProgress)
            Ask();
        else
            Loop.Services.Host.Quit();
    }

    private static async Task<bool> Save()
    {
        using var wait = App.Cover.Hold();
        await App.Main.Battle.SettleForQuit();
        return await App.Saves.SaveNow(SaveType.Quit);
    }

    /// <summary>While the question is up the save is still being retried, and the first success quits.</summary>
    private void Ask()
    {
        App.Saves.QuitPending = true;
        var answers = new Row(
            new ActionButton("PopUI/게임종료_저장없이종료", Loop.Services.Host.Quit) { Look = Theme.DangerButton, Grow = 1 },
            new ActionButton("PopUI/게임종료_돌아가기", () => _question?.Close()) { Grow = 1 });
        var frame = Frame.Warning(() => T("PopUI/게임종료_저장실패"), () => T("PopUI/게임종료_저장실패설명"), closable: true, answers);
        _question = new Popup(frame) { Closed = () => (App.Saves.QuitPending, _question) = (false, null) };
        _question.Open(this);
    }
}
