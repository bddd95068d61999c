using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Summons;

namespace Lunabel.Server.Chat;

/// <summary>
/// The activity log's entries that the chat announces. Each is what the account's own game reports of itself; the numbers it
/// carries are checked against what the game can make, so that no entry announces what cannot exist.
/// </summary>
internal static class ActivityBroadcasts
{
    private const int Unlock = 1, Evolution = 2;
    private const int FirstArtifactLog = 3, FirstAnnouncedTier = 3;
    private const int OrbKind = 1, RobeKind = 2;
    private const int EarringLog = 3, RingLog = 4, NeckLog = 5;
    private const int SupremeAmulet = 1;

    private delegate Announcement? Rule(int kind, string amount1, string amount2, ChatSettings settings);

    // The growth systems that open with one step and then evolve step by step; the evolution's amount is the step it leaves.
    private static readonly Dictionary<ActivityType, (string Opened, string Evolved)> Growths = new()
    {
        [ActivityType.Ether] = ("GetEther", "UpEther"),
        [ActivityType.Balance] = ("GetBalance", "UpBalance"),
        [ActivityType.Book] = ("GetAnc", "UpAnc"),
        [ActivityType.Soul] = ("GetSoul", "UpSoul"),
    };

    private static readonly Dictionary<ActivityType, Rule> Rules = new()
    {
        [ActivityType.Summon] = Summon,
        [ActivityType.AccessoryWin] = Accessory,
        [ActivityType.ArtifactWin] = Artifact,
        [ActivityType.Compose] = Compose,
        [ActivityType.Element] = Element,
        [ActivityType.GemCompose] = Gem,
        [ActivityType.Amulet] = (kind, _, _, _) => kind == SupremeAmulet ? new("GetAmulet") : null,
    };

    public static Announcement? Of(ActivityEntry entry, ChatSettings settings)
    {
        if (!WireText.TryInt(entry.Family, out int number) || !WireText.TryInt(entry.Kind, out int kind))
            return null;

        var family = (ActivityType)number;
        if (Growths.TryGetValue(family, out var growth))
            return Grown(growth, kind, entry.Amount1);
        return Rules.TryGetValue(family, out var rule) ? rule(kind, entry.Amount1, entry.Amount2, settings) : null;
    }

    private static Announcement? Grown((string Opened, string Evolved) growth, int kind, string left) => kind switch
    {
        Unlock => new(growth.Opened),
        Evolution when WireText.TryInt(left, out int step) && step >= 1 => new(growth.Evolved, step + 1),
        _ => null,
    };

    private static Announcement? Element(int kind, string reached, string _, ChatSettings __) => kind switch
    {
        Unlock => new("GetElement"),
        Evolution when WireText.TryInt(reached, out int step) && step >= 1 => new("UpElement", step),
        _ => null,
    };

    /// <summary>A summon's roll lists the numbers drawn, the ordinary ones, ◈, then the bonus ones, each behind ◇.</summary>
    private static Announcement? Summon(int kind, string roll, string _, ChatSettings settings)
    {
        if (kind is not (OrbKind or RobeKind))
            return null;

        int drawable = SummonRates.Rolled.Gear.Widths.Count;
        int best = roll.Split('◈', '◇')
            .Select(text => WireText.TryInt(text, out int number) && number >= 1 && number <= drawable ? number : 0)
            .DefaultIfEmpty(0)
            .Max();
        return best >= settings.SummonFrom ? new(kind == OrbKind ? "SummonOrb" : "SummonRobe", best) : null;
    }

    private static Announcement? Compose(int kind, string made, string _, ChatSettings settings) =>
        kind is OrbKind or RobeKind && Within(made, settings.ComposeFrom, EquipmentRecord.Kinds) is { } number
            ? new(kind == OrbKind ? "Compose21Orb" : "Compose21Robe", number)
            : null;

    private static Announcement? Gem(int kind, string made, string _, ChatSettings settings) =>
        Within(made, settings.GemFrom, GemDataClass.Levels) is { } level && kind switch
        {
            1 => "GetPurpleGem",
            2 => "GetRedGem",
            3 => "GetYellowGem",
            _ => null,
        } is { } code
            ? new(code, level)
            : null;

    private static Announcement? Accessory(int kind, string _, string won, ChatSettings settings) =>
        Within(won, settings.AccessoryFrom, AccessoryDataClass.Kinds) is { } number && kind switch
        {
            EarringLog => "GetEarring",
            RingLog => "GetRing",
            NeckLog => "GetNeck",
            _ => null,
        } is { } code
            ? new(code, number)
            : null;

    /// <summary>An artifact's kind is its tier after the family's first kinds; the three highest tiers are announced.</summary>
    private static Announcement? Artifact(int kind, string _, string __, ChatSettings ___) =>
        kind - FirstArtifactLog is var tier && tier >= FirstAnnouncedTier && tier <= ArtifactDataClass.Tiers
            ? new("GetArch", tier - FirstAnnouncedTier + 1)
            : null;

    private static int? Within(string text, int lowest, int highest) =>
        WireText.TryInt(text, out int number) && number >= Math.Max(lowest, 1) && number <= highest ? number : null;
}
