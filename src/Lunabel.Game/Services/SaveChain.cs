using System.Runtime.CompilerServices;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Services;

/// <summary>
/// Carries the store to the server. One upload is under way at a time, and whatever is asked for meanwhile goes up with the next.
/// Play pauses while saving keeps failing.
/// </summary>
public sealed class SaveChain : Node
{
    /// <summary>Begins the log's line for each save that the server has acknowledged.</summary>
    public const string SavedNote = "Saved at play time ";

    private const float SettingsDelay = 0.1f, StageChangeDelay = 1, UploadDelay = 0.2f, QuitDelay = 0.3f;
    private const float RetryRealSeconds = 1, PausedRetryRealSeconds = 3;
    private const int SilentRetries = 2;

    private readonly LunabelGame _game;

    // Made once, as every save passes through them.
    private readonly Action _localSave, _upload;
    private readonly Func<ValueTask> _uploadRun;

    /// <summary>Tells the server this run's uploads, and the count their order; see <see cref="SaveEndpoints.Upload"/>.</summary>
    private readonly int _series;
    private int _uploads;
    private bool _uploading, _wanted;

    /// <summary>Saves asked for whose upload has not yet been started.</summary>
    private int _asked;
    private bool _retryWaits;

    /// <summary>Whether an upload has failed since the last one that the server took.</summary>
    private bool _lostSince;

    /// <summary>Holds that keep uploads from starting; see <see cref="HoldUploads"/>.</summary>
    private int _holds;

    /// <summary>Ends with the outcome of the next upload to start; null while nobody waits for it.</summary>
    private TaskCompletionSource<bool>? _next;

    public SaveChain(LunabelGame game)
    {
        _game = game;
        // The first draw of the game, made before anything is shown, so nothing that is only seen can move it.
        _series = game.Loop.Cosmetic.Range(1, SaveEndpoints.RanKeyLimit);
        (_localSave, _upload, _uploadRun) = (LocalSaveStart, AskedUploadStart, Upload);
        Data.SaveRequested += DataSave;
    }

    /// <summary>Raised when "Ban", "Double", "Checking" or "NoUserData" has ended play for the rest of the run.</summary>
    public event Action? AccountStopped;

    /// <summary>
    /// Raised with the receipts of a save that the server has taken after one that it did not, or whose answer was lost: what
    /// waited for that save, such as an order or a mode's result kept on the device, is done with once this one holds its
    /// receipt. Were it kept until the next start, newer receipts might let its go, and it would be paid again.
    /// </summary>
    public event Action<IReadOnlySet<string>>? CaughtUp;

    /// <summary>
    /// Raised with the receipts of each save as it leaves for the server: from then on the server may have settled what they pay,
    /// though no answer has said so yet, and never will where the answer is lost.
    /// </summary>
    public event Action<string>? Sending;

    /// <summary>Raised with the receipts of each save that the server has taken, as it writes them: what they pay is settled.</summary>
    public event Action<string>? Stored;

    /// <summary>The store holds the account's save. Until then, and after it is cleared, nothing is uploaded.</summary>
    public bool IsLoaded { get; set; }

    /// <summary>The key of the text that says why play has ended for good; null while it has not.</summary>
    public string? StopText { get; private set; }

    /// <summary>The game quits after the next upload that succeeds. Clear it when the player decides to stay.</summary>
    public bool QuitPending { get; set; }

    public bool CanUpload => IsLoaded && StopText is null;

    /// <summary>Whether a save has been asked for, or is on its way, that the server has not yet answered.</summary>
    public bool IsUnderWay => _asked > 0 || _wanted || _uploading;

    /// <summary>Whether an upload has left for the server and its answer, or its time-out, has not yet come.</summary>
    public bool IsSending => _uploading;

    /// <summary>The uploads that have failed since play was paused, with the one that paused it.</summary>
    public int PausedAttempts => Data.SaveStack - SilentRetries;

    private Data_MG Data => _game.Data;

    /// <summary>
    /// Keeps uploads from starting until the hold is disposed, while something is booked that the store pays only once the
    /// answer comes: a save built meanwhile would hold the store unpaid, and could still reach the server after the booking.
    /// What is asked for meanwhile goes up as the last hold ends. One that is already on its way goes on.
    /// </summary>
    public UploadHold HoldUploads()
    {
        _holds++;
        return new UploadHold(this);
    }

    /// <summary>Uploads without delay, also while play is paused. True once the server holds the store as it is now.</summary>
    public Task<bool> SaveNow(SaveType type = SaveType.Ordinary)
    {
        Data.ServerSaveType = (int)type;
        _game.Settings.Write();
        var outcome = (_next ??= new TaskCompletionSource<bool>()).Task;
        SeverSaveStart();
        return outcome;
    }

    private void DataSave(SaveType type)
    {
        Data.ServerSaveType = (int)type;
        QuitPending |= type == SaveType.Quit;
        _asked++;
        After(type == SaveType.StageChange ? StageChangeDelay : SettingsDelay, _localSave);
    }

    private void LocalSaveStart()
    {
        _game.Settings.Write();
        After(UploadDelay, _upload);
    }

    private void AskedUploadStart()
    {
        _asked--;
        SeverSaveStart();
    }

    // The saves of play are pooled tasks, which leave nothing behind; only one that is waited for makes a task to wait on.
    private void SeverSaveStart()
    {
        _wanted = true;
        if (!_uploading && _holds == 0)
            RunPooled(_uploadRun);
    }

    private void LetGo()
    {
        if (--_holds == 0 && _wanted && !_uploading)
            RunPooled(_uploadRun);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Upload()
    {
        var outcome = _next;
        (_next, _wanted, _uploading) = (null, false, true);
        bool saved = false;
        try
        {
            saved = CanUpload && await SeverSave().AtOnce();
        }
        finally
        {
            _uploading = false;
            if (_wanted && _holds == 0)
                RunPooled(_uploadRun);
            outcome?.SetResult(saved);
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<bool> SeverSave()
    {
        var (quits, playTime, receipts) = (QuitPending, Data.PlayTime, Data.Receipts);
        Sending?.Invoke(receipts);
        var answer = await _game.Server.Ask(
            SaveEndpoints.Upload, [Data.ServerSaveType, Data.UID, .. SaveText.Write(Data), Data.LoginToken, ++_uploads, _series]);
        if (!IsLoaded)
            return false;

        if (answer.Field('◈', 0) is StatusWord.OK)
        {
            Loop.Log.Debug(SavedNote, playTime);
            Stored?.Invoke(receipts);
            if (_lostSince)
            {
                _lostSince = false;
                CaughtUp?.Invoke(Receipts.All(receipts).ToHashSet());
            }

            Succeed(WireText.CalendarMoment(answer.Field('◈', 1), fields: 5), quits && QuitPending);
            return true;
        }

        _lostSince = true;
        Loop.Log.Debug($"The save was not taken: {answer.Text?[..Math.Min(answer.Text.Length, 80)] ?? "no connection"}");
        Refuse(answer);
        return false;
    }

    private void Succeed(DateTime? serverTime, bool quits)
    {
        Data.SaveStack = 0;
        Data.GamePlayStop = Data.GameStop_On = Loop.Paused = false;
        _game.Reminder.Rearm();
        if (serverTime is { } now)
        {
            Data.Dday = (now - WireText.CalendarMoment(Data.StartDay, fields: 3, separator: '-'))?.Days ?? Data.Dday;
            if (WorldBossTitles.Expire(Data, now))
            {
                DataSave(SaveType.Grant);
                return;
            }
        }

        if (quits)
            Run(Quit);
    }

    private async Task Quit()
    {
        QuitPending = false;
        Toast(T("PopUI/토스트_저장완료"), 1);
        await RealSeconds(QuitDelay);
        Loop.Services.Host.Quit();
    }

    private void Refuse(Answer answer)
    {
        switch (answer.Text)
        {
            case StatusWord.Ban:
                StopAccount(ServiceTexts.Banned);
                break;
            case SaveEndpoints.Double:
                StopAccount(ServiceTexts.DoubleLogin);
                break;
            case StatusWord.Checking:
                StopAccount(ServiceTexts.Maintenance);
                break;
            case SaveEndpoints.NoUserData:
                // The account is gone, as after a deletion whose answer was lost: no retry could ever succeed.
                StopAccount(ServiceTexts.NoSave);
                break;
            case StatusWord.KeyError or SaveEndpoints.KeyDouble when !Data.GameStop_On:
                Data.SaveStack = 0;
                Toast(T(ServiceTexts.KeyError));
                break;
            default:
                Fail();
                break;
        }
    }

    private void StopAccount(string text)
    {
        StopText = text;
        Data.GameStop_On = false;
        Data.GamePlayStop = Loop.Paused = true;
        AccountStopped?.Invoke();
    }

    private void Fail()
    {
        Data.SaveStack++;
        if (PausedAttempts > 0)
            Data.GamePlayStop = Data.GameStop_On = Loop.Paused = true;
        if (!_retryWaits)
            Run(Retry);
    }

    private async Task Retry()
    {
        _retryWaits = true;
        await RealSeconds(Data.GameStop_On ? PausedRetryRealSeconds : RetryRealSeconds);
        _retryWaits = false;

        // The delays of an ordinary request run on game time, which stands still in the pause.
        if (Data.GameStop_On)
        {
            Data.ServerSaveType = (int)SaveType.Ordinary;
            SeverSaveStart();
        }
        else
        {
            DataSave(SaveType.Ordinary);
        }
    }

    /// <summary>A hold of <see cref="HoldUploads"/>: a value, so that an entry made again and again makes nothing for it.</summary>
    public readonly struct UploadHold(SaveChain chain) : IDisposable
    {
        public void Dispose() => chain.LetGo();
    }
}
