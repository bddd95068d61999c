/*
 * Carries out what each earring does to the enemies, the shield and her health. AccessoryEffects
 * offers TryFire the numbers that answer an event; the base class rolls, restarts the timers,
 * lights the window and only then calls OnFire here. The first and fifth earrings have no case in
 * OnFire, because the caller acts on the number that TryFire returns. Entries is read at number
 * minus one, so its order must follow the numbers.
 */
using Lunabel.Core.Records;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Enemies.Blows;

namespace Lunabel.Game.Battle.Accessories;

public sealed class Earring_MG(Game_MG battle)
    : AccessorySlot(battle, AccessoryType.Earring, (BattleSound.Earring_Active, Turn: 30), Entries)
{
    private const int HealPercent = 5;

    private static readonly AccessoryEntry[] Entries =
    [
        new(Sound: BattleSound.Earring1_Active, Shake: Jolt), // a great shot
        new(Window: 2.7f, BattleSound.Earring2_Active, "Earring2_Effect"), // stronger spells
        new(Sound: BattleSound.Earring3_Active, Effect: "Earring3_Effect", Shake: (0.25f, 8)), // a knock-back
        new(Window: 2.2f, BattleSound.Earring4_Active), // a shield
        new(Sound: BattleSound.Earring5_Active, Effect: "Earring5_Effect", Shake: Jolt), // stuns the attacker
        new(Sound: BattleSound.Earring6_Active, Effect: "Earring6_Effect"), // strips stacks and heals
        new(), // a delayed strike
    ];

    public bool Earring2_Active => IsOpen(2);

    /// <summary>
    /// Three seconds outlast the longest window, 2.7, so a window has closed before TryFire can
    /// light it again.
    /// </summary>
    protected override float Cooltime(int number) => number == 1 && Data.Procs(ArtifactId.SSS4) ? 0.75f : 3;

    protected override void OnFire(int number)
    {
        switch (number)
        {
            case 2 when Battle.Rules.Enemies.ShowsEarringWindow:
                foreach (var enemy in Battle.Enemies.Active)
                    enemy.Lines.Insert(StatusTexts.Earring2, WindowLeft(2));
                break;
            case 3:
                foreach (var enemy in Battle.Enemies.Active)
                    enemy.Attack.EnemyBack();
                break;
            case 4:
                Battle.Shield.HpDrawType_Shield_On(Data.Earring(4).Effect);
                break;
            case 6:
                foreach (var enemy in Battle.Enemies.Active)
                    enemy.Stacks.Relieve(Data.Earring(6).Effect);
                // With 2000 maximum health this heals 2000 / 100 * 5 = 100.
                MageHarm.Heal(Battle, Data.Chr_MAXHP / 100 * HealPercent);
                break;
            case 7:
                Battle.Enemies.RandomActive()?.Marks.Earring7_Effect();
                break;
        }
    }

    /// <summary>The shield goes with its window, whatever else has added to it.</summary>
    protected override void OnWindowStep(int number)
    {
        // The base class closes a window before it makes the call for the last step, so a closed
        // window here means that the time has just run out.
        if (number == 4 && !IsOpen(4))
            Battle.Shield.HpDrawType_Shield_Off();
    }
}
