using Lunabel.Engine.Scenes;
using Lunabel.Game;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Main;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Stress;

/// <summary>Names where the player is, the same in every language: "WeaponUI/3/2" is the second inner tab of its third tab.</summary>
internal static class Places
{
    /// <summary>Every screen and popup of the game that has a class of its own.</summary>
    public static IEnumerable<string> Layers => typeof(LunabelGame).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Layer)))
        .Select(type => type.Name);

    public static string Of(Driver driver, Node front)
    {
        if (front == driver.Loop.Root)
            return driver.Loop.Scene?.GetType().Name ?? "";

        var tabs = Sight.DrawnTree(front).OfType<TabView>().Select(view => $"/{view.Index + 1}");
        string under = front.Ancestor<Screen>() is { } screen ? $"{Of(driver, screen)}/" : "";
        return under + front.GetType().Name + string.Concat(tabs);
    }

    /// <summary>In the main scene, with nothing over it and play going on.</summary>
    public static bool IsHome(Driver driver) =>
        driver.Loop.Scene is MainScene && driver.Front == driver.Loop.Root && !driver.Game.Cover.Visible && !driver.Loop.Paused;
}
