using Lunabel.Core.Battle.Modes;
namespace Lunabel.Game.Battle;

/// <summary>
/// What the battle's fixed step hands over to. The stage ladder is one; any other takes the field through
/// <see cref="Game_MG.Enter"/>, keeps its own state, and gives the field back with <see cref="Game_MG.StageChange"/>.
/// </summary>
public abstract class BattleMode
{
    public abstract StageType Type { get; }

    /// <summary>What the shared battle code does differently in this mode.</summary>
    public ModeRules Rules => ModeRules.Of(Type);

    /// <summary>How many kills one counts for: more while the corps battle is fast-forwarded.</summary>
    public virtual int KillWorth => 1;

    /// <summary>True from the mage's first attack of a run until its end.</summary>
    public bool IsRunning { get; protected set; }

    /// <summary>Runs first in every fixed step, before the spawning and the timers.</summary>
    public abstract void Step();

    /// <summary>The mage's health has run out.</summary>
    public abstract void Defeat();

    /// <summary>The seconds left of a card; 0 while it is not in play.</summary>
    public virtual int CardTime(SkillCard card) => 0;
}
