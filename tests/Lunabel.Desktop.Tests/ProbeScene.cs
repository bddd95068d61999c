using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using SkiaSharp;

namespace Lunabel.Desktop.Tests;

/// <summary>A scene for the real window that shows, in flat colours and on its output, what reached it.</summary>
internal sealed class ProbeScene : Widget
{
    public static readonly Vector2 ButtonAt = new(-500, 280);
    public static readonly Vector2 FieldAt = new(0, 0);
    public static readonly Vector2 ListAt = new(400, -200);
    public static readonly SKColor Untouched = SKColors.RoyalBlue;
    public static readonly SKColor Touched = SKColors.SeaGreen;

    private static readonly TextStyle Lettering = new() { Size = 24, Bold = true, Outline = 2, Align = TextAlign.Center };

    private ProbeScene()
    {
        var plain = new BoxStyle(SKColors.DarkSlateBlue);
        var lamp = new Panel(new BoxStyle(Untouched));
        var field = new TextField(new FieldStyle(plain, new BoxStyle(Touched), Lettering, SKColors.Gray, SKColors.Purple))
        {
            Width = 600,
            Submitted = text => Console.WriteLine($"typed {text}"),
        };
        var list = new ScrollView(new Column(
            new Panel(new BoxStyle(Untouched)) { Height = 100 }, new Panel(new BoxStyle(Touched)) { Height = 400 }));

        (Width, Height) = (1280, 720);
        Add(new Panel(new BoxStyle(SKColors.MidnightBlue)));
        Put(new Button(() => lamp.Style = new BoxStyle(Touched), lamp) { Side = 60 }, ButtonAt);
        Put(field, FieldAt);
        Put(new Widget(list) { Side = 100 }, ListAt);
        Put(new Label(() => "[FFDC79]루나벨 [9DFF8A]魔法 น้ำแข็ง Việt", Lettering), new Vector2(0, 100));
    }

    /// <summary>The probe's own option: as it closes, it asks the display for something that the display refuses.</summary>
    public const string RefusedRequest = "--refused-request";

    /// <summary>The probe's own option: asked to close, it stays, as a game whose save has failed waits for the player.</summary>
    public const string StaysOnClose = "--stays-on-close";

    private static readonly string[] OwnOptions = [RefusedRequest, StaysOnClose];

    public static int Main(string[] args) => DesktopApp.Run([.. args.Where(arg => !OwnOptions.Contains(arg))], (loop, options) =>
    {
        if (options.Refusal is not null)
        {
            loop.Services.Host.Quit();
            return;
        }

        loop.LoadScene(() => new ProbeScene());
        loop.CloseRequested += async () =>
        {
            if (args.Contains(StaysOnClose))
            {
                Console.WriteLine("stays");
                return;
            }

            // As a save does, this needs the server to outlive the request to close.
            var answer = await loop.Services.Transport!.Send(HttpCall.Get(options.ServerAddress, TimeSpan.FromMinutes(1)));
            Console.WriteLine(answer.IsConnectionError ? "no server" : "server answered");
            if (args.Contains(RefusedRequest))
                RefusedDisplay.Ask();
            loop.Services.Host.Quit();
        };
    });

    protected override bool OnBack()
    {
        Console.WriteLine("back");
        return true;
    }

    private void Put(Widget widget, Vector2 at)
    {
        widget.Anchor = Anchor.Center;
        Add(widget).Position = at;
    }
}
