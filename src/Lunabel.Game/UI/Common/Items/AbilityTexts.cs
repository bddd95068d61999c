namespace Lunabel.Game.UI.Common.Items;

/// <summary>How presets and their lines are put into words.</summary>
public static class AbilityTexts
{
    /// <summary>The player wrote it, so it is to be drawn verbatim.</summary>
    public static string NameOf(int preset) =>
        Data.AbilityName[preset] == Data_MG.NoAbilityName ? T("PopUI/어빌리티_기본이름") : Data.AbilityName[preset];

    /// <summary>As "2. Bosses".</summary>
    public static string Numbered(int preset) => Invariant($"{preset}. {NameOf(preset)}");

    public static string Line(int kind, float value) => T(Invariant($"PopUI/어빌리티_옵션{kind}"), value);
}
