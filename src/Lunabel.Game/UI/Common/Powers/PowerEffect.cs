namespace Lunabel.Game.UI.Common.Powers;

/// <summary>One effect of the dimension power, the eternal power or the magic core.</summary>
/// <param name="TextKey">Its sentence, with the value as {0}.</param>
internal sealed record PowerEffect(string Icon, string NameKey, string TextKey)
{
    public static readonly PowerEffect Attack = new("Stat_Attack", "PopUI/성장_공격력", "PopUI/차원의힘_효과7");
    public static readonly PowerEffect Health = new("Stat_Health", "PopUI/성장_체력", "PopUI/차원의힘_효과4");
    public static readonly PowerEffect Penetration = new("Stat_Penetration", "PopUI/장비_방어관통률", "PopUI/차원의힘_효과5");
    public static readonly PowerEffect Defense = new("Stat_Defence", "PopUI/장비_피해감소율", "PopUI/차원의힘_효과6");
    public static readonly PowerEffect NormalPower = new("Stat_Damage", "PopUI/성장_기본공격위력", "PopUI/차원의힘_효과1");
    public static readonly PowerEffect MagicPower = new("Stat_SpellPower", "PopUI/성장_마법위력", "PopUI/차원의힘_효과2");
    // Its own sentence, with the value in the green of its neighbours': the titles' sentence stands whole in a title's colour.
    public static readonly PowerEffect Gain = new("Stat_Gold", "PopUI/성장_골드정령석", "PopUI/영원_골드정령석증가");
    public static readonly PowerEffect Resistance = new("Stat_Resistance", "PopUI/성장_항마력", "PopUI/영원_항마력");

    public static EffectList List(params EffectRow[] rows) => new("PopUI/성장_보유효과", rows);

    /// <param name="level">The power's level; at 0 it is not yet activated.</param>
    /// <param name="noteKey">A second line, shown once the effect is open.</param>
    public EffectRow Row(Func<double> level, Func<object> value, int opensAt = 1, string? noteKey = null)
    {
        string Text() => level() switch
        {
            0 => "-",
            var now when now < opensAt => T("PopUI/차원의힘_개방조건", opensAt),
            _ => T(TextKey, value()) + (noteKey is null ? "" : $"\n{Theme.Quiet.Tag()}{T(noteKey)}"),
        };
        return new EffectRow(() => Icon, () => T(NameKey), Text) { LockedWhen = () => level() < opensAt, Slot = { Side = 56 } };
    }
}
