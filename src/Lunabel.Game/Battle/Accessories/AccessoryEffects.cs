namespace Lunabel.Game.Battle.Accessories;

public sealed class AccessoryEffects : Node
{
    public AccessoryEffects(Node game) { }

    public Ring_MG Ring { get; } = new();

    public Neck_MG Neck { get; } = new();

    public bool OnShot() => false;

    public void OnSpellCast() { }
}

public sealed class Ring_MG
{
    public bool Ring1_Active => false;
}

public sealed class Neck_MG
{
    public bool Neck5_Active => false;
}
