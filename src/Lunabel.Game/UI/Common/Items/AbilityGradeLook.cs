namespace Lunabel.Game.UI.Common.Items;

/// <summary>How a preset's grade is shown.</summary>
/// <param name="Strong">For its name and glow.</param>
/// <param name="Light">For its lines.</param>
public sealed record AbilityGradeLook(string NameKey, string Badge, SKColor Strong, SKColor Light)
{
    private static readonly AbilityGradeLook[] ByGrade =
    [
        new("PopUI/어빌리티_미활성화", "Ability_Rare", Theme.Quiet, Theme.Faint) { BadgePaint = Theme.Unowned },
        new("PopUI/어빌리티_레어", "Ability_Rare", 0xFF81C2FF, 0xFFCBE6FF),
        new("PopUI/어빌리티_에픽", "Ability_Epic", 0xFFE681FF, 0xFFF5CEFF),
        new("PopUI/어빌리티_유니크", "Ability_Uique", 0xFFFF81C5, 0xFFFFD3EB),
        new("PopUI/어빌리티_레전더리", "Ability_Legendary", 0xFFFFCB81, 0xFFFDE9CC),
    ];

    public ArtPaint BadgePaint { get; private init; }

    public static AbilityGradeLook Of(int grade) => ByGrade[grade];

    /// <summary>The badge of whichever grade is given.</summary>
    public static Picture BadgeOf(Func<int> grade, float side) =>
        new(() => Of(grade()).Badge, side) { BindPaint = () => Of(grade()).BadgePaint };
}
