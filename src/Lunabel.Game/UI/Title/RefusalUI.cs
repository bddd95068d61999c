using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Title;

/// <summary>The title's scenery behind the one notice of a start that was refused; its button closes the program.</summary>
public sealed class RefusalUI : Node
{
    public RefusalUI(StartRefusal refusal)
    {
        Language.Current.Apply();
        Add(new Camera(pixelsPerUnit: 1) { Children = [new TitleBackgroundUI(), new TitleLogo { Y = 170 }], Blur = true });
        Add(new UiRoot(new Panel(Theme.Dim, NoticePanel.Refused(refusal, Quit))));
    }

    protected override bool OnBack()
    {
        Quit();
        return true;
    }

    private void Quit() => Loop.Services.Host.Quit();
}
