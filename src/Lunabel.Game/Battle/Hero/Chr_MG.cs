namespace Lunabel.Game.Battle.Hero;

/// <summary>The mage.</summary>
public sealed class Chr_MG : Node
{
    public bool FacesBack { get; set; }

    public void AttackStart() { }

    public void AttEnd() { }

    public void MoveStart() { }

    public void IdleStart() { }

    public void AttackSpeedSet() { }

    public void ShowHeal(BigNumber amount) { }
}
