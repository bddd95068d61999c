namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>Power save: the battle goes on unseen and unheard, behind a dark page that changes once a second or, blanked, never.</summary>
public sealed class IdleUI : Layer
{
    private const float RedrawSeconds = 1;

    /// <summary>Every frame is drawn for this long after the player's last touch, so that the list scrolls smoothly.</summary>
    private const float SettleSeconds = 0.6f;

    private readonly Node[] _unseen;
    private readonly Button _blank;
    private IdlePage? _page;

    /// <param name="unseen">What lives on meanwhile, but is not drawn.</param>
    public IdleUI(Node[] unseen)
    {
        (_unseen, Style) = (unseen, Theme.Blackout);
        _blank = Add(new Button(() => SetBlank(false)) { Name = "Blank", Visible = false });
    }

    /// <summary>
    /// A mode keeps its field, and so its music, until it gives the field back: also one that goes on under its result rather
    /// than by itself.
    /// </summary>
    private static Music BattleMusic => App.Main.Battle switch
    {
        { Rules.Entry.Music: var track } => Enum.Parse<Music>(track),
        { IsInDeepStages: true } => Music.Hell,
        _ => Music.Main,
    };

    public void Enter() => Show();

    /// <summary>Does nothing while power save is off.</summary>
    public override void Close()
    {
        if (!Visible)
            return;

        Hide();
        Play(UiSound.ButtonClick);
        App.Sounds.Music.BGM_Play(BattleMusic);
        App.Toast.OpenKept();
    }

    protected override void OnShow()
    {
        IdleGains.Clear();
        Data.Dungeon_AutoRetry = Data.Dimension_AutoRetry = Data.Explore_AutoRetry = true;
        Data.Dungeon_NextAutoRetry = Data.Dimension_NextAutoRetry = Data.Explore_NextAutoRetry = false;
        App.Sounds.Music.StopBGM();
        App.Toast.Clear();
        App.Toast.ForgetKept();
        App.Saves.AccountStopped += Close;
        SetSaving(true);

        _page?.Destroy();
        _page = Add(new IdlePage(blank: () => SetBlank(true), leave: Close));
        SetBlank(false);
    }

    protected override void OnHide()
    {
        App.Saves.AccountStopped -= Close;
        SetSaving(false);
        Loop.View.RedrawInterval = 0;
    }

    protected override void OnFrame(float realSeconds)
    {
        // A stop of play has to be seen, also on a blank screen.
        if (Data.GamePlayStop)
            SetBlank(false);

        bool handled = Loop.Input.Pressed is not null || Loop.RealTime - Loop.Input.LastActivity < SettleSeconds;
        Loop.View.RedrawInterval = handled ? 0 : _blank.Visible ? float.PositiveInfinity : RedrawSeconds;
    }

    private void SetSaving(bool on)
    {
        Data.IdleMode = App.Sounds.Muted = on;
        foreach (var node in _unseen)
            node.Drawn = !on;
        Loop.View.Invalidate();
    }

    private void SetBlank(bool blank) => (_blank.Visible, _page!.Visible) = (blank, !blank);
}
