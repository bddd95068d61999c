namespace Lunabel.Game.UI.Common.Controls;

/// <summary>
/// A name typed beside the button that gives it, which Enter presses too. Every press empties the field; a refused name is
/// told why, a given one is cheered.
/// </summary>
public sealed class NameField : Row
{
    private readonly TextField _field;
    private readonly Func<string, string?> _give;
    private readonly (string Key, float Seconds) _done;

    /// <param name="give">Gives the name, or returns the key of why not.</param>
    /// <param name="done">The toast of a name given, and for how long.</param>
    /// <param name="button">The button, made around the press that gives the name.</param>
    public NameField(
        string hintKey,
        int longest,
        float height,
        Func<string, string?> give,
        (string Key, float Seconds) done,
        Func<Action, Widget> button)
    {
        (_give, _done) = (give, done);
        _field = new TextField(Theme.Field with { Text = Theme.Body })
        {
            Grow = 1,
            Height = height,
            MaxLength = longest,
            Hint = () => T(hintKey),
            Submitted = _ => Give(),
        };
        AddRange(_field, button(Give));
    }

    protected override void OnShow() => _field.Text = "";

    private void Give()
    {
        string name = _field.Text;
        _field.Text = "";
        if (_give(name) is { } refusal)
        {
            Toast(T(refusal));
            return;
        }

        Play(UiSound.RewardGet);
        Toast(T(_done.Key), _done.Seconds);
    }
}
