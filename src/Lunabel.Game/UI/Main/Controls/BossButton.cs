using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Controls;

/// <summary>The boss challenge's switch, with the stages that a running challenge leads from and to.</summary>
internal sealed class BossButton : Column
{
    /// <summary>The main-quest step that introduces the challenge.</summary>
    private const int FirstQuestStep = 26;

    /// <summary>While a challenge stands the switch bobs 8 px below and above its place, each leg 1.25 s.</summary>
    private static readonly Bob ChallengeBob = new(8, 1.25f);

    private static readonly Vector2 GlowFit = new(1.15f, 0.7f);

    private readonly Game_MG _battle;
    private readonly MenuLock _stageLock;
    private readonly ThemedButton _button;
    private bool _pressed;

    public BossButton(Game_MG battle, MenuLock stageLock)
    {
        (_battle, _stageLock, Gap) = (battle, stageLock, 4);
        VisibleWhen = () => battle.IsOnNormalLadder && Data.MainQuest_Index >= FirstQuestStep;
        var face = new Row(
            new FillingIcon(() => "Menu_Boss", () => stageLock.Share) { Side = 30 },
            new Label(Binding.OnChange(() => Data.BossChallenge, Caption), Theme.Body.Outlined))
        { Justify = Align.Center, Gap = 8 };
        // The glow goes under the caption: its sparks pass behind a longer language's words, not over them.
        var glow = new ParticleEffect("Ui_ButtonGlow") { PlayOnShow = true, Scale = GlowFit, VisibleWhen = () => Data.BossChallenge };
        _button = new ThemedButton(BossChallenge_Click, glow, face)
        {
            Name = nameof(BossButton),
            BindLook = () => Data.BossChallenge ? Theme.RushPlate : Theme.Plate,
            Width = 280,
            Height = 44,
            Padding = new Insets(12, 0),
            HintWhen = () => NeedsHelp() || HoldsUpAMode(),
        };
        // Half its reach above and below it keeps it, at the ends of its swing, off the stage above and the route below, and the
        // route above the toasts.
        Add(new Bobbing(_button, ChallengeBob) { BobsWhen = () => Data.BossChallenge, Margin = new Insets(0, ChallengeBob.Reach / 2) });
        var route = Route();
        AddRange(
            route,
            new Callout(() => "Menu_Boss", () => T("PopUI/메인_보스도전기능"), () => T("PopUI/메인_보스도전기능설명")) { VisibleWhen = NeedsHelp });
        var flash = _button.Add(new UpgradeFlash());
        battle.Challenge.Won += () => flash.Grand();
        battle.Text.KeepHudClear(this, _button);
        battle.Text.KeepHudClear(route);
    }

    protected override void OnShow() => _pressed = false;

    private static string Caption(bool on) =>
        $"{T("PopUI/메인_보스도전")} {(on ? $"{Theme.Rush.Tag()}ON" : $"{Theme.Quiet.Tag()}OFF")}";

    private Row Route()
    {
        var type = Theme.Fine.Outlined;
        return new Row(
            new Label("PopUI/메인_보스도전활성화문구", type.In(Theme.Rush)),
            new Label(Binding.OnChange(() => Data.BossBeforeStage, StageNames.Short), type),
            new Picture("Ui_ArrowRight", 16),
            new Label(Binding.OnChange(() => (_battle.StageChangeMode, Data.SelectStage), Next), type.In(Theme.Gold)))
        { Justify = Align.Center, Gap = 8, VisibleWhen = () => Data.BossChallenge };
    }

    private static string Next((bool Changing, int Stage) next) => next.Changing ? "Loading" : StageNames.Short(next.Stage);

    private bool NeedsHelp() => Data.MainQuest_Index == FirstQuestStep && !Data.BossChallenge && !_pressed;

    // A running challenge shuts the battle menu, so a step that wants a mode rings the switch that ends it in the menu's place.
    private static bool HoldsUpAMode() => Data.BossChallenge && MenuTable.Of(Menu.Contents).IsAsked;

    private void BossChallenge_Click()
    {
        _pressed = true;
        if (!_stageLock.IsReleased)
            return;

        if (Data.BossChallenge)
            _battle.Challenge.GiveUp();
        else
            _battle.Challenge.Begin();
    }
}
