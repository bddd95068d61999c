using Lunabel.Core;
using static Lunabel.Game.UI.Growth.Abilities.AbilityEditor;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>Names the active preset, on this device.</summary>
internal sealed class PresetNameField : Row
{
    private const int LongestName = 8;

    private readonly AbilityEditor _editor;
    private readonly TextField _field;

    public PresetNameField(AbilityEditor editor)
    {
        _editor = editor;
        _field = new TextField(Theme.Field with { Text = Theme.Body })
        {
            Grow = 1,
            Height = 44,
            MaxLength = LongestName,
            Hint = () => T("PopUI/어빌리티_이름입력"),
            Submitted = _ => AbilityNickChange_Click(),
        };
        AddRange(_field, new IconButton("Ui_Check", AbilityNickChange_Click) { Name = "Rename" });
    }

    protected override void OnShow() => _field.Text = "";

    private static string? RefusalOf(string name) => name switch
    {
        "" => "PopUI/어빌리티_이름안입력",
        _ when !NameFilter.checkHangulEnglishNumeric(name, Data.ServerTpye) => "PopUI/어빌리티_이름사용불가능",
        _ when name == Data.AbilityName[Preset.Number] => "PopUI/어빌리티_이름같음",
        _ => null,
    };

    private void AbilityNickChange_Click()
    {
        string name = _field.Text;
        _field.Text = "";
        if (RefusalOf(name) is { } refusal)
        {
            Toast(T(refusal));
            return;
        }

        Data.AbilityName[Preset.Number] = name;
        App.Settings.Write();
        _editor.ForgetUnlockPresses();
        Play(UiSound.RewardGet);
        Toast(T("PopUI/어빌리티_이름설정완료"), ToastSeconds.Long);
    }
}
