namespace Lunabel.Core.Stats.Equipment;

/// <summary>What the one button of an amulet does next.</summary>
public enum AmuletStep
{
    Activate,
    Enhance,

    /// <summary>The third amulet's grades 10 to 40.</summary>
    Transcend,

    /// <summary>The third amulet's grades 40 to 43.</summary>
    Awaken,
    Max,
}
