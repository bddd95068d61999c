namespace Lunabel.Game.Battle.Spells;

/// <summary>A skill's wait. Until it is first loaded it practically never runs out.</summary>
public sealed class Cooldown
{
    private const float Unloaded = 999;

    /// <summary>Seconds from one use to the next.</summary>
    public float Cooltime { get; private set; } = Unloaded;

    /// <summary>Seconds left.</summary>
    public double Delay { get; internal set; } = Unloaded;

    internal void Load(float cooltime) => Delay = Cooltime = cooltime;

    /// <summary>A fight begins with half the wait behind it.</summary>
    internal void LoadHalf(float cooltime) => (Cooltime, Delay) = (cooltime, cooltime / 2);

    /// <summary>Takes one step off. When that ends the wait it answers true and starts a full one.</summary>
    internal bool Step()
    {
        if ((Delay -= GameLoop.StepSeconds) >= 0)
            return false;

        Delay = Cooltime;
        return true;
    }
}
