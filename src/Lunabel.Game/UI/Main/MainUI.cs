using Lunabel.Game.Battle;
using Lunabel.Game.UI.Main.Checks;
using Lunabel.Game.UI.Main.Controls;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Quests;
using Lunabel.Game.UI.Settings;
using Lunabel.Game.UI.Social.Chat;

namespace Lunabel.Game.UI.Main;

/// <summary>
/// The main panel over the battle. It is hidden while a screen is open, and by the hide button. Each of its blocks, from the
/// player's at the top left to the menu's bar at the foot, keeps the field's words clear.
/// </summary>
public sealed class MainUI : HudOverField
{
    internal const float Rim = 10;

    /// <summary>The bottom left corner that belongs to the main-quest tracker, with its gap.</summary>
    internal const float TrackerWidth = 348;

    /// <summary>
    /// The room that the chat and the alerts keep over the buttons at the foot, and the chat under the player's block. Their foot
    /// stands over the name of the spirit, which flies at the field's left under them, rather than cutting it.
    /// </summary>
    private const float OverTheFoot = 112, UnderThePlayer = 10;

    private readonly Game_MG _battle;
    private readonly StageHud _stageHud;
    private readonly SideMenu _sideMenu = new() { Anchor = Anchor.TopRight };
    private readonly AlarmList _alarms;
    private readonly PlayerBlock _player = new() { Name = "PlayerBlock", Anchor = Anchor.TopLeft };

    // Its height is what the player's block leaves, as many warnings as that shows.
    private readonly ChattingUI _chat =
        new() { Visible = false, Anchor = new Anchor(Align.Start, Align.Stretch), Width = 560, Margin = new Insets(0, 0, 0, OverTheFoot) };

    public MainUI(Game_MG battle) : base(battle.Text.KeepHudClear)
    {
        (_battle, Padding) = (battle, Rim);

        // Most of the panel stands still from one frame to the next: its parts are recorded once, until one of them changes.
        KeepsStillParts = true;
        _alarms = new AlarmList(News) { Name = "Alarms", Anchor = Anchor.BottomLeft, Margin = new Insets(0, 0, 0, OverTheFoot) };
        battle.Interrupted += Openers.StageLock.Rewind;
        _stageHud = new StageHud(battle);
        var stage = new Column(_stageHud, new BossButton(battle, Openers.StageLock)) { Anchor = Anchor.Top, Width = 340, Gap = 2 };
        _sideMenu.KeepTraysClearOf(stage, Rim);
        App.Toast.KeepOff(
            figures => ClearOfTheBoss.Figures(battle, figures),
            panels =>
            {
                panels.Add(_player.ScreenBounds);
                _sideMenu.AddBounds(panels);
            });
        AddRange(
            Openers,
            News,
            new BackKey(pressedTwice: () => App.Main.Screens.Open<ExitUI>()),
            new ReviewInvitation(),
            _player,
            stage,
            new ClearOfTheBoss(battle, stage, _player, _sideMenu),
            new MenuTile(Menu.Stage, TileShape.Round) { Anchor = Anchor.Top, Margin = new Insets(0, 0, 420, 0) },
            new MainQuestTracker { Anchor = Anchor.BottomLeft },
            new Row(HideButton.Hiding(this), MenuButton.Small(Menu.Chatting), MenuButton.Small(Menu.Alarm))
            {
                Anchor = Anchor.BottomLeft,
                Margin = new Insets(TrackerWidth, 0, 0, 0),
                Gap = 4,
            },
            _sideMenu,
            new MenuBar(battle) { Anchor = Anchor.BottomRight },
            _alarms,
            _chat,
            new Greetings(battle.Away, News));
    }

    public MenuOpeners Openers { get; } = new();

    public ServerNews News { get; } = new();

    /// <summary>The exit of the running mode's block of the HUD, while it is up.</summary>
    public Widget? ModeExit => _stageHud.ModeExit;

    /// <summary>Opens a screen as its button would, but silently.</summary>
    /// <param name="show">In place of the row's own, to open its screen on a page.</param>
    public void Open(Menu menu, Action? show = null) => Openers.Open(menu, show);

    /// <summary>Opens a screen as <see cref="Open"/> does, in place of the open one, which comes back when it closes.</summary>
    public void Detour(Menu menu, Action? show = null) => App.Main.Screens.Detour(() => Open(menu, show));

    /// <summary>The chat stands beside the panel, which stays usable; the alerts take its place.</summary>
    internal void ToggleChat()
    {
        _chat.Visible = !_chat.Visible;
        _alarms.Visible &= !_chat.Visible;
    }

    internal void ToggleAlarms()
    {
        _alarms.Visible = !_alarms.Visible;
        _chat.Visible &= !_alarms.Visible;
        if (_alarms.Visible)
            _sideMenu.Fold();
    }

    protected override void ArrangeContent(SKRect content)
    {
        foreach (var child in LaidOutChildren())
            child.Place(child == _chat ? BelowThePlayer(content) : content);
    }

    private SKRect BelowThePlayer(SKRect content) =>
        content with { Top = content.Top + _player.Measure(content.Width).Height + UnderThePlayer };

    protected override void OnShow()
    {
        Data.UIHideMode = false;
        _battle.Speech.Clear();
    }
}
