namespace Lunabel.Game.UI.Social.Chat;

/// <summary>
/// The chat beside the main panel: the All and User tabs, the lines of the channel with the newest at the bottom, and the
/// line being typed. It polls only while it is shown, and follows the newest line while the list is scrolled to its end.
/// </summary>
public sealed class ChattingUI : Panel
{
    public const int LongestLine = 80;

    private readonly ChatRoom _room = new();
    private readonly Column _lines = new() { Gap = 4, Anchor = Anchor.TopEdge };
    private readonly ScrollView _scroll;
    private readonly TextField _input;
    private int _shownVersion = -1;

    public ChattingUI() : base(Theme.Window)
    {
        Padding = 10;
        _scroll = new ScrollView(_lines) { Grow = 1 };
        _input = new TextField(Theme.Field with { Text = Theme.Line })
        {
            Name = "ChatInput",
            Hint = () => T("PopUI/채팅_내용입력"),
            MaxLength = LongestLine,
            Grow = 1,
        };
        _input.Submitted = _ => Chatting_Click();
        Add(new Column(
            new Row(
                new TabBar(
                    [new Tab("PopUI/채팅_전체", () => new Widget()), new Tab("PopUI/채팅_유저", () => new Widget())],
                    () => Data.ChattingType,
                    ChooseTab)
                {
                    Nested = true,
                    Grow = 1,
                },
                new ActionButton(() => ChatChannels.NativeName(Data.ChatLang), () => ChatLangPicker.Open(_room, this))
                {
                    VisibleWhen = () => _room.IsGlobal,
                })
            {
                Gap = 6,
            },
            _scroll,
            new Row(_input, new ActionButton("PopUI/채팅_보내기", Chatting_Click) { Name = "ChatSend", LitWhen = () => !_room.SendRests })
            {
                Gap = 6,
            })
        {
            Gap = 8,
        });
        Add(_room);
    }

    protected override void OnShow() => ChatChannels.TakeDefault();

    // It lies over the main panel as the alerts do, so the back key puts it away before it speaks of leaving.
    protected override bool OnBack()
    {
        Hide();
        return true;
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        if (_shownVersion == _room.Version)
            return;

        bool atEnd = _scroll.Offset >= _scroll.MaxOffset - 1;
        _shownVersion = _room.Version;
        while (_lines.Children.Count < _room.Lines.Count)
        {
            int index = _lines.Children.Count;
            _lines.Add(new ChatLineView(() => _room.Lines.ElementAtOrDefault(index)) { VisibleWhen = () => index < _room.Lines.Count });
        }

        if (atEnd)
            After(0, () => _scroll.ScrollTo(_scroll.MaxOffset));
    }

    private void ChooseTab(int tab)
    {
        if (Data.ChattingType != tab)
            _room.Change(() => Data.ChattingType = tab);
    }

    private void Chatting_Click()
    {
        string text = _input.Text;
        _room.Send(text, () =>
        {
            if (_input.Text == text)
                _input.Text = "";
        });
    }
}
