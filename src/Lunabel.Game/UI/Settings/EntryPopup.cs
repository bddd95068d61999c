namespace Lunabel.Game.UI.Settings;

/// <summary>A popup that explains something, takes one line of text and has one button.</summary>
internal abstract class EntryPopup : Popup
{
    private readonly SingleFlight _flight = new();

    protected EntryPopup(Func<string> hint, int maxLength) =>
        Input = new TextField(Theme.Field) { Hint = hint, MaxLength = maxLength, Height = 56 };

    protected TextField Input { get; }

    protected void Build(string titleKey, string icon, Func<string> explanation, ThemedButton button)
    {
        (button.Name, button.Clicked) = ("Submit", SubmitOnce);
        var words = new Row(
            new Spotlight(new Picture(icon, 80)) { Side = 112 },
            new Label(explanation, Theme.Prose) { Grow = 1 })
        { Gap = 12 };
        var body = new Column(new Panel(Theme.Well, words) { Padding = 16 }, Input, button) { Gap = 14 };
        Add(new Frame(titleKey) { Width = 620, Body = body });
    }

    protected override void OnStart() => Loop.Input.Focus(Input);

    /// <summary>Runs on an owner that lives on, and one at a time.</summary>
    protected abstract Task Submit(string text);

    protected void SubmitOnce() => _flight.Run(() => Submit(Input.Text));

    /// <summary>Says why a text will not do, and takes it away.</summary>
    protected bool Refuse(string reason)
    {
        Toast(reason);
        Input.Text = "";
        return false;
    }
}
