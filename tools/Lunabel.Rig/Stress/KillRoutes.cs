using System.Numerics;
using Lunabel.Core.Store;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Where the real window is clicked to buy the killer's package, to claim its mail and to enter the day dungeon, found by a game
/// without a window that walks the same ways. Each route starts on the main screen with nothing open; its last click sends the request.
/// </summary>
internal sealed record KillRoutes(Vector2[] Purchase, Vector2[] Claim, Vector2[] DayDungeon)
{
    /// <summary>Long enough for a screen to open, a server check included, on a busy machine.</summary>
    public static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(1.5);

    private const string DayDungeonRow = "DayDungeon";
    private const int DayDungeonStage = 401;

    /// <summary>The day dungeon is open, and the killer's package has no goods that the account uses.</summary>
    public static void Arrange(Data_MG data) =>
        (data.MaxStage, data.SelectStage, data.DimensionKey) = (DayDungeonStage, DayDungeonStage, 0);

    public static KillRoutes Find(Driver twin) => new(Buy(twin), TakeMail(twin), Enter(twin));

    private static Vector2[] Buy(Driver twin)
    {
        var route = Open(twin, Menu.Shop);
        route.Add(Press(twin, twin.Button("PopUI/아티팩트_스페셜")));
        var card = twin.Wait(0.5).Shown<OfferCard>().Single(card => twin.Texts(card).Contains(twin.Loop.Localizer.Get("PopUI/상점_루비패키지")));
        route.Add(Press(twin, twin.Button(twin.Loop.Localizer.Get("Purchase/무료"), card)));
        route.Add(Press(twin, twin.Wait(0.5).Button("Take")));
        twin.Wait(1).Back().Wait(0.5);
        return [.. route];
    }

    private static Vector2[] TakeMail(Driver twin)
    {
        var route = Open(twin, Menu.Mail);
        route.Add(Press(twin, twin.Button("PopUI/우편_결제우편")));
        route.Add(Press(twin, twin.Wait(0.5).Button("Get")));
        twin.Wait(1).Back().Wait(0.5);
        return [.. route];
    }

    private static Vector2[] Enter(Driver twin)
    {
        var route = Open(twin, Menu.Contents);
        route.Add(Press(twin, twin.Button(DayDungeonRow)));
        route.Add(Press(twin, twin.Wait(1.6).Button("ModeEnter")));
        return [.. route];
    }

    private static List<Vector2> Open(Driver twin, Menu menu)
    {
        List<Vector2> route = [];
        string name = MenuTable.Of(menu).Name;
        if (MenuGroup.All.FirstOrDefault(group => group.Tabs.Contains(menu)) is { } group && twin.Buttons(name).Count == 0)
        {
            route.Add(Press(twin, twin.Button(group.Name)));
            twin.Wait(0.5);
        }

        var openers = twin.Game.Main.Panel.Openers;
        twin.WaitUntil(() => openers.IsReady(menu));
        route.Add(Press(twin, twin.Button(name)));
        twin.WaitUntil(() => !openers.IsChecking(menu)).Wait(0.5);
        return route;
    }

    private static Vector2 Press(Driver twin, Lunabel.Engine.Widgets.Widget widget)
    {
        var point = twin.Reach(widget);
        twin.Click(widget);
        return point;
    }
}
