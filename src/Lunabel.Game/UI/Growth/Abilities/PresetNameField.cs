/*
 * Builds the field that names the active preset. Submitting runs Rename, which returns the text
 * key of a refusal, or stores the name under the preset's number, writes the settings and returns
 * null.
 */
using Lunabel.Core;
using static Lunabel.Game.UI.Growth.Abilities.AbilityEditor;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>Names the active preset, on this device.</summary>
internal static class PresetNameField
{
    private const int LongestName = 8;

    public static NameField Of(AbilityEditor editor) => new(
        "PopUI/어빌리티_이름입력",
        LongestName,
        height: 44,
        name => Rename(editor, name),
        ("PopUI/어빌리티_이름설정완료", ToastSeconds.Long),
        rename => new IconButton("Ui_Check", rename) { Name = "Rename" });

    /// <summary>
    /// The first match wins: an empty name is answered before the filter sees it, and an unchanged
    /// name is compared only once it has passed.
    /// </summary>
    private static string? RefusalOf(string name) => name switch
    {
        "" => "PopUI/어빌리티_이름안입력",
        _ when !NameFilter.checkHangulEnglishNumeric(name, Data.ServerTpye) => "PopUI/어빌리티_이름사용불가능",
        _ when name == Data.AbilityName[Preset.Number] => "PopUI/어빌리티_이름같음",
        _ => null,
    };

    private static string? Rename(AbilityEditor editor, string name)
    {
        if (RefusalOf(name) is { } refusal)
            return refusal;

        Data.AbilityName[Preset.Number] = name;
        App.Settings.Write();
        editor.ForgetUnlockPresses();
        return null;
    }
}
