using Lunabel.Core.Requests;
using Lunabel.Core.Social;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Social.Chat;

/// <summary>
/// The lines of the chosen tab and channel, polled every 2.5 s while the chat is shown, and the posting of a line. An answer
/// to a poll made before a change of tab or channel is dropped, so the old tab's lines never return.
/// </summary>
internal sealed class ChatRoom : Node
{
    public const float PollSeconds = 2.5f, FirstPollSeconds = 0.5f, ChangePollSeconds = 0.1f, SendSeconds = 3, TabSeconds = 3;
    private const float Step = 0.02f;

    /// <summary>The answers that say what became of a line, and what the player is told of each.</summary>
    private static readonly Dictionary<string, (string? Toast, float Seconds)> Outcomes = new()
    {
        [ChatEndpoints.Posted] = (null, 0),
        [StatusWord.KeyError] = (ServiceTexts.KeyError, ToastSeconds.Usual),
        [ChatEndpoints.Banned] = ("PopUI/채팅_벤유저", ToastSeconds.Usual),
        [ChatEndpoints.Strike] = ("PopUI/채팅_비속어사용", ToastSeconds.Long),
        [ChatEndpoints.BannedNow] = ("PopUI/채팅_벤", ToastSeconds.Long),
        [StatusWord.No] = ("PopUI/채팅_조건", ToastSeconds.Usual),
    };

    private int _asked;

    public IReadOnlyList<ChatEntry> Lines { get; private set; } = [];

    /// <summary>Rises with every answer that replaced the lines.</summary>
    public int Version { get; private set; }

    public float UntilPoll { get; private set; } = FirstPollSeconds;

    /// <summary>Seconds since the last send, up to <see cref="SendSeconds"/>; nothing is sent before.</summary>
    public float SinceSend { get; private set; }

    public float TabRest { get; private set; }

    public bool SendRests => SinceSend < SendSeconds;

    public bool IsGlobal => !Data.IsKoreanEdition;

    /// <summary>Changes the tab, or the channel, from the next poll on; false while the last change rests.</summary>
    /// <param name="resting">Whether the rest of the last change holds; the language picker, which began its rest, is let through.</param>
    public bool Change(Action change, bool resting = true)
    {
        if (resting && TabRest > 0)
        {
            Toast(T("PopUI/채팅_탭변경안내"), ToastSeconds.Brief);
            return false;
        }

        change();
        (Data.ChatMaxNum, TabRest, UntilPoll) = (0, TabSeconds, ChangePollSeconds);
        _asked++;
        return true;
    }

    /// <returns>Whether the line went out; the caller keeps the text until the answer says it arrived.</returns>
    public bool Send(string text, Action posted)
    {
        if (Data.UserLevel < 5)
        {
            Toast(T("PopUI/채팅_조건"));
            posted();
            return false;
        }

        if (SendRests)
            return false;

        if (text.Length == 0)
        {
            Toast(T("PopUI/채팅_내용입력"));
            return false;
        }

        SinceSend = 0;
        Run(() => ChattingUpload_Co(text, posted));
        return true;
    }

    protected override void OnFixedStep()
    {
        SinceSend = Math.Min(SinceSend + Step, SendSeconds);
        if (TabRest >= 0)
            TabRest -= Step;
        UntilPoll -= Step;
        if (UntilPoll < 0)
        {
            UntilPoll = PollSeconds;
            Run(ChattingDownload_Co);
        }
    }

    private Task<Answer> Ask(Endpoint game, Endpoint global, params WireValue[] values) => IsGlobal
        ? App.Support.Ask(global, [.. values, Data.ChatLang])
        : App.Server.Ask(this, game, values);

    /// <summary>
    /// The key of a line sent and not answered, kept while its text is the one sent, so that the line sent again after a lost
    /// answer is posted once.
    /// </summary>
    private (string Text, string Key) _unanswered = ("", "");

    private async Task ChattingDownload_Co()
    {
        int asked = _asked;
        var answer = await Ask(ChatEndpoints.Read, ChatEndpoints.GlobalRead, Data.ChatMaxNum, Data.ChattingType);
        UntilPoll = PollSeconds;
        if (asked != _asked || ChatAnswer.Parse(answer.Text ?? "", closed: !IsGlobal) is not { } read)
            return;

        (Data.ChatMaxNum, Lines) = (read.Number, read.Lines);
        Version++;
    }

    private async Task ChattingUpload_Co(string text, Action posted)
    {
        if (_unanswered.Text != text)
            _unanswered = (text, App.Loop.Course.Name());
        string key = _unanswered.Key;
        WireValue[] line =
            [Data.UID, Data.UserName, text, Data.MyRanking, Data.ChattingIcon_Select, Data.ChattingAchive_Select, Data.ChatMaxNum];
        var answer = IsGlobal
            ? await App.Support.Ask(ChatEndpoints.KeyedGlobalPost, [.. line, Data.ChatLang, key])
            : await App.Server.Ask(this, ChatEndpoints.KeyedPost, [.. line, key]);
        if (!Outcomes.TryGetValue(answer.Text ?? "", out var outcome))
        {
            // A lost or unknown answer may not have posted it: the text stays to be sent again, under the same key.
            Toast(T(ServiceTexts.ConnectionFailed));
            return;
        }

        _unanswered = ("", "");

        posted();
        if (outcome.Toast is { } toast)
            Toast(T(toast), outcome.Seconds);
    }
}
