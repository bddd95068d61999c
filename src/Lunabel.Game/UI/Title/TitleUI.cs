using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Title;

/// <summary>The first scene of every run. <see cref="LoginRoad"/> and <see cref="EntryRoad"/> turn its pages.</summary>
public sealed class TitleUI : Node
{
    private const float FirstSettingDelay = 0.3f;
    private const double SecondBackSeconds = 2.5;

    private readonly Camera _scenery;
    private readonly Widget _pages = new();
    private readonly LoginRoad _login;
    private readonly EntryRoad _entry;
    private double _quitsUntil = -1;

    public TitleUI()
    {
        Language.Current.Apply();
        (_login, _entry) = (new LoginRoad(this), new EntryRoad(this));
        _scenery = Add(new Camera(pixelsPerUnit: 1) { Children = [new TitleBackgroundUI(), new TitleLogo { Y = 170 }] });
        var version = new Label(() => $"{Figures.Version} version Live", Theme.Caption.Outlined)
        {
            Anchor = Anchor.BottomRight,
            Margin = new Insets(16, 10),
        };
        Add(new UiRoot(version, _pages));
    }

    /// <summary>
    /// The art of its first picture, whichever language it speaks, which a window may read ahead while it opens: the first
    /// picture waits for all of it.
    /// </summary>
    public static IEnumerable<string> FirstArt => [.. TitleBackgroundUI.Art, .. GameLogo.Letterings];

    public void StartButtonActive() => Turn(new StartPage(StartButtonClick, () => OpenPrologue(StartButtonActive)));

    public void NicknameActive()
    {
        Cover(new NicknamePanel(_login.NameCheck_Co));
        App.Support.LogEvent("intro_start_nick");
    }

    /// <summary>Toasts a refusal; a failed connection stays up for longer.</summary>
    internal static void Tell(string textKey) =>
        Toast(T(textKey), textKey == ServiceTexts.ConnectionFailed ? ToastSeconds.Long : ToastSeconds.Usual);

    /// <summary>Replaces the page under the logo.</summary>
    internal void Turn(Widget page)
    {
        _scenery.Blur = false;
        _pages.DestroyChildren();
        _pages.Add(page).FadeIn();
    }

    /// <summary>Replaces the page with a window over the blurred title.</summary>
    internal void Cover(Widget window)
    {
        Turn(new Panel(Theme.Dim, window));
        _scenery.Blur = true;
    }

    protected override void OnStart()
    {
        foreach (string name in (string[])["start_app", "app_title_main_start", "intro_start_logo"])
            App.Support.LogEvent(name);
        // On their way during the pause, at whose end the road wants the answer and the music its track.
        App.Service.Start();
        App.Sounds.Music.ReadAhead(Music.Title);
        After(FirstSettingDelay, FirstSetting);
    }

    protected override bool OnBack()
    {
        Play(UiSound.ButtonClick);
        if (Loop.RealTime <= _quitsUntil)
            Loop.Services.Host.Quit();
        else
            Toast(T("PopUI/메인_뒤로가기"));
        _quitsUntil = Loop.RealTime + SecondBackSeconds;
        return true;
    }

    private void FirstSetting()
    {
        App.Support.LogEvent("app_title_main_first_setting");
        Run(_login.Begin);
        App.Sounds.Music.BGM_Play(Music.Title);
    }

    private void StartButtonClick()
    {
        if (Data.Prolog_Show)
        {
            Run(_entry.Begin);
            return;
        }

        App.Support.LogEvent("intro_start_story");
        OpenPrologue(() =>
        {
            Data.Prolog_Show = true;
            App.Settings.Write();
            StartButtonClick();
        });
    }

    private void OpenPrologue(Action finished) => Cover(new ProloguePanel(finished));
}
