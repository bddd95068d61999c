using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Core.Stats.Abilities.AbilityPresets;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>
/// The choices of the ability page and the reroll that they lead to. From the press until the answer none of them can change, so a
/// reroll costs and keeps what the player saw. Add it to the screen: each showing asks again before a legendary reroll.
/// </summary>
internal sealed class AbilityEditor : Node
{
    private const int MostLockedLines = Lines - 1;
    private const int GradeRoseEntry = 1, LegendaryEntry = 2, GiftEntry = 1;

    /// <summary>After the answer, before the next reroll: time to read the result.</summary>
    private const float RestSeconds = 0.26f;

    private readonly HashSet<int> _lockedLines = [];
    private readonly PressCounter _unlockPresses = new();
    private readonly PressCounter _rerollPresses = new() { Lasts = true };

    public AbilityEditor() => AddRange(_unlockPresses, _rerollPresses);

    /// <summary>Raised with whether the grade rose.</summary>
    public event Action<bool>? Rerolled;

    public static AbilityPreset Preset => AbilityPreset.Active(Data);

    public static bool IsBusy => Data.AbilityResetting;

    /// <summary>The main-quest steps that roll abilities, each with the preset it rolls: its slot and then its reroll are ringed.</summary>
    public static IReadOnlyList<(int Step, Func<int> Preset)> QuestSteps { get; } =
        [(46, () => 1), (47, () => 1), (48, () => 2), (103, FirstBelowLegendary)];

    /// <summary>The preset that the main quest asks to be rolled now, or 0.</summary>
    public static int AskedPreset => QuestSteps.FirstOrDefault(row => Data.MainQuestAsks(row.Step)).Preset?.Invoke() ?? 0;

    public static bool IsRerollAsked => AskedPreset == Data.AbilitySlot && !Preset.IsLocked;

    public Cost Cost => Price.In(Data.AbilityResetMode);

    public string LockCaption => _unlockPresses.Counting(T(Preset.IsLocked ? "PopUI/어빌리티_슬롯잠금해제" : "PopUI/어빌리티_슬롯잠금"));

    public string SlideCaption => _rerollPresses.Counting(T("PopUI/어빌리티_밀어서재설정"));

    private RerollPrice Price => RerollPrice.Of(Preset.Grade, Data.AbilityResetMode, _lockedLines.Count);

    public bool IsLineLocked(int line) => _lockedLines.Contains(line) && !Preset.IsLocked;

    /// <summary>Frees the lines and goes back to rerolling options, as whenever the page is entered.</summary>
    public void StartOver()
    {
        if (IsBusy)
            return;

        _lockedLines.Clear();
        _unlockPresses.Reset();
        Data.AbilityResetMode = KindsAndValues;
    }

    public void ChooseMode(int mode)
    {
        if (mode == Data.AbilityResetMode)
            return;

        Data.AbilityResetMode = mode;
        _unlockPresses.Reset();
        if (mode == KindsAndValues)
            _rerollPresses.Reset();
    }

    public void ChoosePreset(int number)
    {
        if (IsBusy || number == Data.AbilitySlot)
            return;
        if (!new AbilityPreset(Data, number).IsOpen)
        {
            Toast(T("PopUI/어빌리티_슬롯불가", number - 1));
            return;
        }

        Data.ChooseAbilityPreset(number);
        StartOver();
        _rerollPresses.Reset();
        Play(UiSound.WeaponActive);
        Toast(T("PopUI/어빌리티_슬롯활성화", number));
    }

    public void ToggleLineLock(int line)
    {
        if (IsBusy)
            return;

        if (_lockedLines.Remove(line))
        {
            Toast(T("PopUI/어빌리티_라인잠금해제"));
        }
        else if (_lockedLines.Count == MostLockedLines)
        {
            Toast(T("PopUI/어빌리티_라인잠금불가"));
        }
        else
        {
            _lockedLines.Add(line);
            Play(UiSound.WeaponActive);
            Toast(T("PopUI/어빌리티_라인잠금"));
        }
    }

    /// <summary>Locks the preset at one press, and lifts the lock at the third.</summary>
    public void AbilityLock_Click()
    {
        if (IsBusy)
            return;

        if (!Preset.IsLocked)
        {
            // The other presets find their line locks again when they are unlocked.
            if (Preset.Number == 1)
                _lockedLines.Clear();
            SetLock(true);
            Toast(T("PopUI/어빌리티_슬롯잠금안내"), ToastSeconds.Long);
        }
        else if (_unlockPresses.Press("PopUI/어빌리티_슬롯해제안내"))
        {
            SetLock(false);
            Toast(T("PopUI/어빌리티_슬롯해제완료"));
            Data.AbilityResetMode = Preset.IsLegendary ? ValuesOnly : KindsAndValues;
            _rerollPresses.Reset();
        }
    }

    /// <summary>Another action came between the presses that lift a lock.</summary>
    public void ForgetUnlockPresses() => _unlockPresses.Reset();

    public static void AbilityGift_Get()
    {
        if (!Preset.ClaimGift())
        {
            Toast(T("PopUI/어빌리티_보상획득불가능"));
            return;
        }

        Play(UiSound.RewardGet);
        Toast(T("PopUI/어빌리티_보상획득"));
        App.Server.NoteOrExplain(ActivityType.AbilityGift, GiftEntry, Data.Ability_Gift[Preset.Number]);
    }

    public void AilityUI_Reset_Click()
    {
        if (IsBusy || Preset.IsLocked || !Cost.Admits() || !Confirm())
            return;

        // For a save that names no preset, and so shows the first.
        Data.ChooseAbilityPreset(Preset.Number);
        Price.Fix(Data);
        Data.AbilityResetting = true;
        App.Lifetime.Run(Ability_Access_Co);
    }

    private static void SetLock(bool locked)
    {
        Data.AbilityLock[Preset.Number] = locked;
        App.Settings.Write();
        Play(UiSound.WeaponActive);
    }

    /// <summary>Legendary options are given up only at the third press. A player who has begun rerolling is not asked again.</summary>
    private bool Confirm()
    {
        if (!Preset.IsLegendary)
            _rerollPresses.Confirm();
        return Data.AbilityResetMode == ValuesOnly || _rerollPresses.Press("PopUI/어빌리티_재설정확인");
    }

    private async Task Ability_Access_Co()
    {
        try
        {
            AbilityReroll.Asked();
            bool passed = await App.Server.PassGate(GateEndpoints.Ability, "PopUI/어빌리티_점검중");
            AbilityReroll.Answered();

            // The balances may have fallen while the server was asked.
            if (passed && Data.AbilityRerollCost.Admits())
                Reroll();
            await App.Lifetime.Seconds(RestSeconds);
        }
        finally
        {
            Data.AbilityResetting = false;
            AbilityReroll.Answered();
        }
    }

    private void Reroll()
    {
        int Kept(int line) => _lockedLines.Contains(line) ? 1 : 0;
        bool gradeRose = Data.Ability_Reset(Kept(1), Kept(2), Kept(3));
        if (gradeRose)
            App.Server.NoteOrExplain(ActivityType.AbilityReroll, GradeRoseEntry, Preset.Grade);
        else if (Preset.IsLegendary)
            App.Server.NoteOrExplain(ActivityType.AbilityReroll, LegendaryEntry, Preset.LogText);
        Rerolled?.Invoke(gradeRose);
    }

    private static int FirstBelowLegendary() =>
        Enumerable.Range(1, Count).FirstOrDefault(number => !new AbilityPreset(Data, number).IsLegendary);
}
