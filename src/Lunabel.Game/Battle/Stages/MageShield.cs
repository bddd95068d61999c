namespace Lunabel.Game.Battle.Stages;

/// <summary>The shield that takes hits before the mage's health does.</summary>
public sealed class MageShield
{
    public bool IsUp => Data.Chr_Shield > 0;

    /// <summary>Lays a shield worth a percentage of the maximum health, or adds it to the one that is up.</summary>
    public void HpDrawType_Shield_On(float percent)
    {
        if (!IsUp)
            HpDrawType_Shield_Off();
        var amount = Data.Chr_MAXHP / 1000 * (percent * 10);
        Data.Plus(Key.Chr_MAXShield, amount);
        Data.Plus(Key.Chr_Shield, amount);
    }

    public void HpDrawType_Shield_Off()
    {
        Data.Change(Key.Chr_Shield, 0);
        Data.Change(Key.Chr_MAXShield, 0);
    }
}
