namespace Lunabel.Game.UI.Main;

/// <summary>The battle, the main panel over it, and the screens that open over both.</summary>
public sealed class MainScene : Node
{
    public const float BattleUnit = 72;

    public MainScene()
    {
        App.Main = this;
        Field = Add(new Camera(BattleUnit));
        var front = Add(new UiRoot());
        Screens = front.Add(new ScreenHost(home: front.Add(new Widget()), behind: Field));
        CenterNotice = front.Add(new CenterMSG());
        DebuffBanner = front.Add(new DebuffMSG());
    }

    /// <summary>The battle's camera.</summary>
    public Camera Field { get; }

    public ScreenHost Screens { get; }

    public CenterMSG CenterNotice { get; }

    public DebuffMSG DebuffBanner { get; }
}
