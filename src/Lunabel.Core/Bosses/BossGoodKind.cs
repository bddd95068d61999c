namespace Lunabel.Core.Bosses;

/// <summary>Which of the world boss shop's families a good belongs to, and so what a purchase of it asks for after.</summary>
public enum BossGoodKind
{
    /// <summary>Honour badges into faded ones: no save, no stats.</summary>
    Exchange,
    Artifact,
    Costume,
    SpiritLook,
    TitleBadge,
    BadgeSkill,
}
