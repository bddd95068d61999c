using Lunabel.Core.Battle;
using Lunabel.Engine.Scenes;
using Lunabel.Game;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Rig.Stress;

/// <summary>Where a monkey has been, named alike in every language: "WeaponUI/3/2" is the second inner tab of its third tab.</summary>
public sealed class Coverage
{
    private const string ModePlace = "Mode";

    private readonly SortedSet<string> _reached = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _tabsSeen = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Reached => _reached;

    /// <summary>
    /// The classes of screens and popups that never came to the front, the tabs that were seen but never open, and the modes
    /// whose battle never began. A popup's tab counts as open over whichever tab of the screen beneath it was.
    /// </summary>
    public IEnumerable<string> Missed => typeof(LunabelGame).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Layer)))
        .Select(type => type.Name)
        .Concat(_tabsSeen.Select(Loosely).Distinct())
        .Concat(Enum.GetValues<StageType>().Where(mode => mode != StageType.Normal).Select(PlaceOf))
        .Where(place => !_reached.Any(reached => $"/{Loosely(reached)}/".Contains($"/{place}/")));

    public static string PlaceOf(Node front) => front.Parent is null
        ? $"{front.Loop.Scene}"
        : LayerOf(front) + string.Concat(TabViewsOf(front).Select(view => $"/{view.Index + 1}"));

    /// <returns>Whether the place is new.</returns>
    public bool Visit(Node front)
    {
        if (!_reached.Add(PlaceOf(front)))
            return false;

        string way = LayerOf(front);
        foreach (var view in TabViewsOf(front))
        {
            var captions = view.Children[0].Children;
            _tabsSeen.UnionWith(captions.Index().Where(tab => tab.Item.IsShown).Select(tab => $"{way}/{tab.Index + 1}"));
            way += $"/{view.Index + 1}";
        }

        return true;
    }

    /// <summary>Notes the mode whose battle is on, as "Mode/Dungeon"; the ladder is none.</summary>
    public void Visit(StageType mode)
    {
        if (mode != StageType.Normal)
            _reached.Add(PlaceOf(mode));
    }

    public void Add(Coverage other)
    {
        _reached.UnionWith(other._reached);
        _tabsSeen.UnionWith(other._tabsSeen);
    }

    /// <summary>Without the tabs of the layers beneath the front one: "CorpsUI/1/CorpsInfoPopup/2" is "CorpsUI/CorpsInfoPopup/2".</summary>
    private static string Loosely(string place)
    {
        string[] parts = place.Split('/');
        int front = Array.FindLastIndex(parts, part => !int.TryParse(part, out _));
        return string.Join('/', parts.Where((part, index) => index >= front || !int.TryParse(part, out _)));
    }

    public static string PlaceOf(StageType mode) => $"{ModePlace}/{mode}";

    private static string LayerOf(Node front) =>
        (((front as Popup)?.OpenedOver ?? front.Ancestor<Screen>()) is { } under ? $"{PlaceOf(under)}/" : "") + front.GetType().Name;

    private static IEnumerable<TabView> TabViewsOf(Node front) => Sight.DrawnTree(front).OfType<TabView>();
}
