using System.Globalization;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The spirit's 28 looks, in the order of their numbers, and wearing them.</summary>
public static class SpiritLooks
{
    private const string StoneLine = "PopUI/정령_정령석총획득량";

    /// <summary>What a look of the shop's packages gives.</summary>
    private static readonly LookLine[] Package = [new(StoneLine, "15"), new("PopUI/코스어빌_정특", "10"), new("PopUI/코스어빌_마법코어증가", "5")];

    /// <summary>The last two packages raise the stones found as a final factor.</summary>
    private static readonly LookLine[] FinalPackage = [new("PopUI/정령_정령석최종획득량", "15"), .. Package[1..]];

    public static IReadOnlyList<SpiritLook> All { get; } =
    [
        new(0, "PopUI/정령_기본외형", LookList.Normal, null, []),
        Shop(1, "Achive/정령외형_다람이", LookList.Normal, Stones(4)),
        Shop(2, "Achive/정령외형_산양이", LookList.Normal, Stones(4)),
        Shop(3, "Achive/정령외형_여우양", LookList.Special, Package),
        Shop(4, "Achive/정령외형_토끼양", LookList.Special, Package),
        Boss(5, "Achive/정령외형_연화양", 1, "PopUI/코스튬_보스코스튬1효과", 20),
        Shop(6, "Achive/정령외형_겨울양", LookList.Special, Package, entry: 5),
        Boss(7, "Achive/정령외형_백화양", 2, "PopUI/코스튬_보스코스튬2효과", 10),
        Shop(8, "Achive/정령외형_한복양", LookList.Normal, Stones(6), entry: 6),
        Shop(9, "Achive/정령외형_마녀양", LookList.Special, Package, entry: 7),
        Boss(10, "Achive/정령외형_미호양", 3, "PopUI/코스튬_보스코스튬3효과", 2),
        Shop(11, "Achive/정령외형_봄꽃양", LookList.Special, Package, entry: 8),
        Boss(12, "Achive/정령외형_개굴양", 4, "PopUI/코스튬_보스코스튬4효과", 2),
        Shop(13, "Achive/정령외형_할로양", LookList.Special, Package, entry: 9),
        Boss(14, "Achive/정령외형_달토양", 5, "PopUI/코스튬_보스코스튬5효과", 6),
        Boss(15, "Achive/정령외형_검토양", 6, "PopUI/코스튬_보스코스튬6_2효과", 5),
        Shop(16, "Achive/정령외형_쿠키양", LookList.Special, Package, entry: 10),
        Shop(17, "Achive/정령외형_고래군", LookList.Special, FinalPackage, entry: 11),
        Boss(18, "Achive/정령외형_박쥐군", 7, "PopUI/코스튬_보스코스튬7효과", 5),
        Boss(19, "Achive/정령외형_달곰군", 8, "PopUI/코스튬_보스코스튬7효과", 5),
        Boss(20, "Achive/정령외형_냐옹양", 9, "PopUI/코스튬_보스코스튬9효과", 3),
        Shop(21, "Achive/정령외형_루돌군", LookList.Special, FinalPackage, entry: 12),
        Boss(22, "Achive/정령외형_럭키양", 10, "PopUI/코스튬_보스코스튬10효과", 5),
        Boss(23, "Achive/정령외형_나들양", 11, "PopUI/코스튬_보스코스튬11효과", 5),
        Boss(24, "Achive/정령외형_글로리양", 12, "PopUI/코스튬_정령외형12효과", 6),
        Boss(25, "Achive/정령외형_파도양", 13, "PopUI/코스튬_보스코스튬13효과", 5),
        Boss(26, "Achive/정령외형_가을양", 14, "PopUI/코스튬_보스코스튬14효과", 5),
        Boss(27, "Achive/정령외형_스타양", 15, "PopUI/코스튬_보스코스튬15효과", 3),
    ];

    public static IEnumerable<SpiritLook> In(LookList list) => All.Where(look => look.List == list);

    /// <summary>The list that holds the worn look; none when the worn number names no owned look.</summary>
    public static LookList? ListOfWorn(Data_MG data) =>
        All.FirstOrDefault(look => look.IsWorn(data) && look.IsOwned(data))?.List;

    /// <summary>Wears an owned look, or takes the worn one off for the basic look; false when it changes nothing.</summary>
    public static bool Toggle(Data_MG data, SpiritLook look)
    {
        if (!look.IsOwned(data) || (look.Number == 0 && look.IsWorn(data)))
            return false;

        data.Change(Key.SpiritSelectCos, look.IsWorn(data) ? 0 : look.Number);
        return true;
    }

    /// <summary>The look that entry <paramref name="entry"/> of the spirit's shop sells, owned through the entry's owner value.</summary>
    public static SpiritLook OfEntry(int entry) => All.Single(look => look.Owned == Key.SpiritCosData[entry]);

    /// <summary>The look of the world boss's shop owned through the boss set's owner value.</summary>
    public static SpiritLook OfBossSet(int set) => All.Single(look => look.Owned == Key.BossSpiritCos[set]);

    private static LookLine[] Stones(int percent) => [new(StoneLine, percent.ToString(CultureInfo.InvariantCulture))];

    private static SpiritLook Shop(int number, string nameKey, LookList list, LookLine[] holding, int? entry = null) =>
        new(number, nameKey, list, Key.SpiritCosData[entry ?? number], holding);

    private static SpiritLook Boss(int number, string nameKey, int set, string effectKey, int second) =>
        new(
            number,
            nameKey,
            LookList.Content,
            Key.BossSpiritCos[set],
            [new(effectKey, "30", second.ToString(CultureInfo.InvariantCulture))]);
}
