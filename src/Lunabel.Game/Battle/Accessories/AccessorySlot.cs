using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Accessories;

/// <summary>How one accessory shows when it fires, and for how many seconds its window then stays open.</summary>
/// <param name="Shake">Of the camera, in seconds and pixels.</param>
/// <param name="HiddenByGrandRobes">The grandest robes have an aura of their own in its place.</param>
public sealed record AccessoryEntry(
    float Window = 0,
    BattleSound? Sound = null,
    string? Effect = null,
    (float Seconds, float Pixels) Shake = default,
    bool HiddenByGrandRobes = false);

/// <summary>
/// The battle effect of the earring, ring or necklace that she wears. Cooldowns pass only while she attacks; windows pass always.
/// </summary>
public abstract class AccessorySlot : Node
{
    protected static readonly (float, float) Jolt = (0.17f, 12);

    private const int LastPlainRobe = 70;
    private const float CharmSeconds = 0.5f, ShakesPerSecond = 35;

    /// <summary>In units from her feet: on her chest, so that the charm's picture turns under her chin and never over her face.</summary>
    private static readonly Vector2 CharmPlace = new(0, 0.8f);

    private readonly AccessoryType _type;
    private readonly AccessoryEntry[] _entries;
    private readonly (BattleSound Sound, float Turn) _signature;
    private readonly ParticleEffect _charm;
    private readonly ParticleEffect?[] _effects;
    private readonly (bool IsReady, Countdown Left)[] _cooldowns;
    private readonly Fuse[] _windows;

    protected AccessorySlot(Game_MG battle, AccessoryType type, (BattleSound Sound, float Turn) signature, AccessoryEntry[] entries)
    {
        (Battle, _type, _signature, _entries) = (battle, type, signature, entries);
        _effects = [.. entries.Select(entry => entry.Effect is null ? null : Add(new ParticleEffect(entry.Effect)))];
        _charm = Add(new ParticleEffect(type.Name + "Active_Effect") { Position = CharmPlace });
        _cooldowns = [.. entries.Select(_ => (true, default(Countdown)))];
        _windows = new Fuse[entries.Length];
    }

    protected Game_MG Battle { get; }

    /// <summary>Seconds that an entry waits after the firing that is taking place.</summary>
    protected abstract float Cooltime(int number);

    /// <summary>Call it when she changes this accessory: the new one starts with a full cooldown.</summary>
    public void Reset()
    {
        MagicData_Set();
        CoolTime_Add(0);
        foreach (var effect in _effects)
            effect?.Stop();
    }

    /// <summary>Makes the accessory wait, also if it was ready.</summary>
    public void CoolTime_Add(float seconds)
    {
        foreach (ref var cooldown in _cooldowns.AsSpan())
            cooldown = (false, new Countdown(cooldown.Left.Remaining + seconds));
    }

    public bool IsReady(int number) => _cooldowns[number - 1].IsReady;

    /// <summary>Fires an entry, ready or not.</summary>
    public void Effect_Active(int number)
    {
        MagicData_Set();
        var entry = _entries[number - 1];
        _cooldowns[number - 1].IsReady = false;
        if (entry.Window > 0)
            _windows[number - 1].Light(entry.Window);
        Display(entry, _effects[number - 1]);
        OnFire(number);
    }

    /// <summary>Rolls for the worn accessory if it has one of the numbers that answer the event.</summary>
    /// <returns>The number that fired; 0 for none.</returns>
    internal int TryFire(int number, int? other = null)
    {
        int worn = Data[_type.Equipped];
        if ((worn != number && worn != other) || !IsReady(worn))
            return 0;

        float chance = Data.Accessories(_type)[worn - 1].EffectChance
            + Data.AbilityOption23_EarringChance + Spirit.Of(Data).AccessoryChance;
        if (!Data.Random.Chance(chance, sides: 1000))
            return 0;

        Effect_Active(worn);
        return worn;
    }

    internal float WindowLeft(int number) => _windows[number - 1].Remaining;

    protected bool IsOpen(int number) => _windows[number - 1].IsLit;

    protected void Close(int number)
    {
        _windows[number - 1] = default;
        _effects[number - 1]?.Stop();
    }

    protected abstract void OnFire(int number);

    /// <summary>Runs on every step of a window, its last included.</summary>
    protected virtual void OnWindowStep(int number) { }

    /// <summary>Starts all timers again, those of an open window too.</summary>
    protected virtual void MagicData_Set()
    {
        for (int i = 0; i < _entries.Length; i++)
        {
            _cooldowns[i].Left = new Countdown(Cooltime(i + 1));
            if (_windows[i].IsLit)
                _windows[i].Light(_entries[i].Window);
        }
    }

    protected override void OnStart() => MagicData_Set();

    protected override void OnFixedStep()
    {
        bool attacking = Data.Magic_Active;
        for (int i = 0; i < _entries.Length; i++)
        {
            if (attacking && !_cooldowns[i].IsReady)
                _cooldowns[i].IsReady = _cooldowns[i].Left.Step();
            if (!_windows[i].IsLit)
                continue;

            if (_windows[i].Step())
                Close(i + 1);
            OnWindowStep(i + 1);
        }
    }

    private void Display(AccessoryEntry entry, ParticleEffect? effect)
    {
        _charm.Play();
        _charm.Rotation = 0;
        _charm.RotateTo(_signature.Turn, CharmSeconds);
        Play(_signature.Sound);

        if (entry.Sound is { } sound)
            Play(sound);
        if (!(entry.HiddenByGrandRobes && Data.Chr_SelectCosIndex == 0 && Data.Chr_SelectRobeCosIndex > LastPlainRobe))
            effect?.Play();
        if (entry.Shake.Seconds > 0 && !Data.Ui_Open)
            Ancestor<Camera>()!.Shake(entry.Shake.Seconds, new Vector2(entry.Shake.Pixels, 0), ShakesPerSecond);
    }
}
