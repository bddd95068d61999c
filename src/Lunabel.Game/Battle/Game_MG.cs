using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.Accessories;
using Lunabel.Game.Battle.Drops;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Battle.Spells;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle;

/// <summary>The running battle. It holds the battle's parts and conducts their fixed step; the interface reads them and listens.</summary>
public sealed class Game_MG : Node
{
    private readonly BattleTimers _timers;

    public Game_MG()
    {
        Layers = new BattleLayers(this);
        Waves = new Waves(this);
        Clock = new StageClock(this);
        Shield = new MageShield();
        Challenge = new BossChallenge(this);
        HotTime = new HotTime(this);
        Deep = new DeepStages(this);
        Mode = Ladder = new Ladder(this);
        _timers = new BattleTimers(this);
        Away = Add(new AwayCheck());
        Drops = new DropPickups(this);
        Runs = new ModeRuns(this);

        Background = Layers.Scenery.Add(new Background_MG());
        Enemies = Layers.Enemies.Add(new EnemyPool(this));
        Chr = Layers.Mage.Add(new Chr_MG(this));
        Accessories = Layers.Mage.Add(new AccessoryEffects(this));
        Magic = Layers.Spells.Add(new Magic_MG(this));

        var text = Text = new FieldText();
        var enemyBars = Layers.Overlay.Add(new EnemyBars(Enemies, text));
        var mageBars = Layers.Overlay.Add(new MageBars(this));
        enemyBars.KeepOff(() => mageBars.IsShown ? mageBars.ScreenBounds : null);
        Numbers = Layers.Overlay.Add(new DamageNumbers(text));
        Speech = Layers.Overlay.Add(new MageSpeech(this));
        text.KeepClear(FieldRank.Words, () => mageBars.IsShown ? mageBars.ScreenBounds : null);
        text.KeepClear(FieldRank.Words, () => Speech.ScreenBounds);
        text.KeepClear(FieldRank.Lead, () => Chr.FigureBounds);
        foreach (var enemy in Enemies)
        {
            text.KeepClear(FieldRank.Words, () => enemy.Speech.Bubble.ScreenBounds);
            text.KeepClear(() => enemy.EnemyActivate ? enemy.Body.ScreenBounds : null);

            // Also as it falls: the loot that it drops lies about it, not over it.
            text.KeepClear(FieldRank.Lead, () => enemy.IsBoss ? enemy.Body.ScreenBounds : null);
        }
        App.Toast.KeepClearOf([
            () => Speech.LaidOutBounds,
            .. Enemies.Select(enemy => (Func<SKRect?>)(() => enemy.Speech.Bubble.LaidOutBounds)),
        ]);
        foreach (var pickup in Drops.DropItem)
        {
            text.KeepNameClear(FieldRank.LootName, () => pickup.NameInk);
            text.KeepClear(() => pickup.IconBounds);
        }
    }

    /// <summary>A stage change or a mode has broken off the fight.</summary>
    public event Action? Interrupted;

    /// <summary>A debuff or an item has taken effect: a short word on it, and the seconds for which it is worth showing.</summary>
    public event Action<string, float>? Announced;

    public BattleLayers Layers { get; }

    public Background_MG Background { get; }

    public Chr_MG Chr { get; }

    public Magic_MG Magic { get; }

    /// <summary>The five slots that every enemy comes from.</summary>
    public EnemyPool Enemies { get; }

    public AccessoryEffects Accessories { get; }

    public DamageNumbers Numbers { get; }

    /// <summary>Keeps the numbers off whatever else must be read on the field.</summary>
    public FieldText Text { get; }

    public Waves Waves { get; }

    public StageClock Clock { get; }

    public MageShield Shield { get; }

    public MageSpeech Speech { get; }

    public BossChallenge Challenge { get; }

    public HotTime HotTime { get; }

    public DeepStages Deep { get; }

    public AwayCheck Away { get; }

    public DropPickups Drops { get; }

    public Ladder Ladder { get; }

    /// <summary>The runs of the modes, one for each.</summary>
    public ModeRuns Runs { get; }

    public BattleMode Mode { get; private set; }

    public StageType StageType => Mode.Type;

    public ModeRules Rules => Mode.Rules;

    /// <summary>A stage change has been asked for and not yet carried out.</summary>
    public bool StageChangeMode => Ladder.PendingStage is not null;

    /// <summary>The street lamp is lit for this stage.</summary>
    public bool ArtifactA6_Active { get; set; }

    public bool IsOnNormalLadder => Mode == Ladder && Data.Variant == LadderVariant.Normal;

    public bool IsInDeepStages => Mode == Ladder && Data.IsInDeepStages;

    /// <summary>
    /// The screen darkens on the way into a mode's fight, or back from one to the stages, and the field that it leads to is not
    /// up yet: nothing over the field answers a press meanwhile.
    /// </summary>
    public bool IsChangingField => Mode is ModeRun { IsDarkening: true } || Ladder.ReturnsFromMode;

    public bool OffersDoubleSpeed => !IsOnNormalLadder && !StageChangeMode;

    /// <summary>Breaks off whatever is being fought and moves to a stage of the ladder that is in force when the fade ends.</summary>
    /// <param name="fade">False turns the screen black at once.</param>
    public void StageChange(int stage, ChangeKind kind = ChangeKind.Change, bool fade = true)
    {
        Loop.TimeScale = 1;
        bool fromMode = Mode is ModeRun;
        Mode = Ladder;
        Ladder.Request(Math.Max(stage, 1), kind, fade, fromMode);
        Chr.FacesBack |= kind == ChangeKind.Die;
        Magic.MagicBuff_Reset();
        BreakOff();
        Data.StatusSetting();
        HotTime.OnStageChange();
        Deep.OnStageChange();
        ArtifactA6_Active = false;
    }

    /// <summary>Hands the field to a mode, dropping any stage change that was under way.</summary>
    public void Enter(BattleMode mode)
    {
        // A trait explained in one mode is no tip for another; a mode's runs in a row keep theirs until a new foe brings one.
        if (mode != Mode)
            Enemies.Tip = null;
        Mode = mode;
        Ladder.Suspend();
        Layers.Screen_Black.Alpha = 0;
        BreakOff();
        Magic.MagicBuff_Reset();
    }

    /// <summary>Takes every enemy off the field, without kill or loot.</summary>
    public void RemoveEnemies()
    {
        foreach (var enemy in Enemies)
            enemy.EnemyRemove1();
    }

    /// <summary>Leaves the field empty and the mage as good as new. Call it behind the black screen.</summary>
    public void ResetField()
    {
        RemoveEnemies();
        EndStageEffects();
        Chr.FacesBack = false;
        Data.Change(Key.Chr_HP, Data.Chr_MAXHP);
        Drops.Remove();
    }

    /// <summary>
    /// What a quit waits for, a bounded time, before its save: the answer about a sleep, and the wins still being booked, so that
    /// the quit save holds what they pay.
    /// </summary>
    public async Task SettleForQuit()
    {
        await Away.Settle();
        await Enemies.Wins.Settle();
    }

    internal void Announce(string textKey, float seconds) => Announced?.Invoke(T(textKey), seconds);

    protected override void OnStart()
    {
        if (Data.MaxStage < Data.SelectStage)
            Data.Change(Key.SelectStage, Data.MaxStage);
        App.Sounds.Music.BGM_Play(Music.Main);
        Data.StatusSetting();
        Shield.HpDrawType_Shield_Off();
        Data.Change(Key.Chr_HP, Data.Chr_MAXHP);
        Ladder.Begin();
    }

    protected override void OnFixedStep()
    {
        Mode.Step();
        Waves.Step(Mode.Rules.SpawnInterval);
        _timers.Step();
    }

    private void BreakOff()
    {
        Waves.Stop();
        Chr.AttEnd();
        Background.Background_SetSpeedPlus();
        Chr.MoveStart();
        RemoveEnemies();
        EndStageEffects();
        Interrupted?.Invoke();
    }

    private void EndStageEffects()
    {
        Shield.HpDrawType_Shield_Off();
        Data.StageBurningIndex = Data.Ether6_Stack = Data.Ether29_Stack = 0;
    }
}
