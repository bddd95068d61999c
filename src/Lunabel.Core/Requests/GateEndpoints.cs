namespace Lunabel.Core.Requests;

/// <summary>The access gate, which says whether a feature may be used now. Every request takes the client's version.</summary>
public static class GateEndpoints
{
    /// <summary>What <see cref="Notice"/> is asked with in place of the client's version: no client is too old for a notice.</summary>
    public const int AnyVersion = 99999;

    internal static readonly SigningKey MenuKey = new("MenuGate", "mn7Qx2vLk9Rb4e");

    public static readonly Endpoint Dungeon = Gate(1, "dg4Tn8wYc1Hs6pZ");
    public static readonly Endpoint Dimension = Gate(2, "dm9Kf3uBv7Xe2qL");
    public static readonly Endpoint Coupon = Gate(6, "cp5Rj1yNa8Gw3tD");
    public static readonly Endpoint Ability = Gate(7, "ab2Vh6sMz4Pk9cF");
    public static readonly Endpoint Shop = MenuGate(8);
    public static readonly Endpoint DayDungeon = Gate(9, "dd8Lq5eCx3Ju7nW");
    public static readonly Endpoint Attendance = Gate(10, "at3Yb7gSd9Fm1rK6", timeoutSeconds: 30);
    public static readonly Endpoint Line = Gate(11, "ln6Ep2kHt5Zv8aQ4");

    /// <summary>Its "Pass" is followed by ★ and the server's version.</summary>
    public static readonly Endpoint Login = Gate(17, "lg1Wc9oDr6Ty4bN8");

    public static readonly Endpoint Explore = Gate(18, "ex7Ua4iGp2Mf5hV3");
    public static readonly Endpoint DeepStages = Gate(21, "hl9Sx3dJw8Bn6zC1");

    /// <summary>The ranking gate as the main menu's button asks it.</summary>
    public static readonly Endpoint RankingMenu = MenuGate(23);

    /// <summary>The ranking gate as the stage loop asks it, under a signature of its own.</summary>
    public static readonly Endpoint Ranking = Gate(23, "rk4Oz8mAe1Lq7gX5", timeoutSeconds: 10);

    public static readonly Endpoint Notice = MenuGate(24);

    public static IReadOnlyList<Endpoint> All { get; } =
    [
        Dungeon, Dimension, Coupon, Ability, Shop, DayDungeon, Attendance, Line, Login, Explore, DeepStages, RankingMenu, Ranking, Notice,
    ];

    private static Endpoint Gate(int type, string constant, int timeoutSeconds = Endpoint.UsualTimeoutSeconds) =>
        new(Template(type), new SigningKey($"Gate{type}", constant), signs: "Ver") { TimeoutSeconds = timeoutSeconds };

    private static Endpoint MenuGate(int type) => new(Template(type), MenuKey, signs: "Type Ver");

    private static string Template(int type) => $"Contents_Access.php?Type={type}&Ver";
}
