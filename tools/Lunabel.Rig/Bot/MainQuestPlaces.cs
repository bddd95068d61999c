using Lunabel.Core.Quests;

namespace Lunabel.Rig.Bot;

/// <summary>
/// The opener of the screen where each kind of step is done, which the bot follows to do a step by clicks. The arrows of
/// the main panel (<see cref="MenuFace.GuideSteps"/>) point along this map.
/// </summary>
public static class MainQuestPlaces
{
    // By the stem of the step's text keys. No place: done by fighting on, or on the quest screen itself.
    private static readonly (Menu? Place, string[] Names)[] Rows =
    [
        (null, ["몬스터처치", "스테이지달성", "스테이지달성보스", "일퀘살펴보기", "일반퀘살펴보기"]),
        (Menu.Buff, ["버프활성화"]),
        (Menu.Attend, ["출석체크살펴보기"]),
        (Menu.Achive, ["업적살펴보기"]),
        (Menu.Info, ["내정보살펴보기"]),
        (Menu.Stage, ["스테이지살펴보기"]),
        (Menu.Magic, ["마법전체강화", "마법특성"]),
        (Menu.Summon, ["오브소환", "의상소환", "마법소환"]),
        (Menu.Shop, ["데일리루비획득", "상점던전열쇠구매", "상점차원의열쇠구매", "상점탐험열쇠구매", "코스튬구매"]),
        (Menu.Shop2, ["신비상점살펴보기"]),
        (Menu.Grow, ["성장단계달성", "초월", "각성", "룬부여", "어빌리티활성화", "어빌리티등급", "어빌리티두번째", "모든어빌리티", "차원의힘", "차원의힘초월", "영원"]),
        (Menu.SpiritSelect, ["정령데려오기", "정령성장단계달성", "정령초월단계달성", "정령특성", "정령외형구매"]),
        (Menu.Weapon, ["오브합성", "의상합성", "오브강화", "의상강화", "오브보유", "의상보유", "원소의근원", "메인원소부여", "원소의근원각성", "부가원소부여", "원소마법"]),
        (Menu.Weapon, ["에테르웨폰", "에테르웨폰단계", "에테르어빌리티단계", "균형", "균형단계", "마법서", "마법서단계", "영혼결속", "영혼결속단계"]),
        (Menu.Acc, ["귀걸이강화"]),
        (Menu.Cos, ["코스튬어빌리티"]),
        (Menu.Artifact, ["아티팩트강화"]),
        (Menu.GrowPass, ["성장패스마법획득"]),
        (Menu.StagePass, ["스테이지패스획득", "스테이지패스신차결획득"]),
        (Menu.Contents, ["던전스테이지", "뒤틀린차원스테이지", "차원의경계", "월드보스도전", "월드보스상점", "마물의둥지도전", "마물군단도전", "마물군단상점"]),
        (Menu.Contents, ["탐험도전", "아티팩트보유", "귀걸이보유", "반지보유", "목걸이보유", "장신구전부보유", "크리스탈전부보유"]),
    ];

    private static readonly Dictionary<string, Menu?> ByName =
        Rows.SelectMany(row => row.Names, (row, name) => KeyValuePair.Create(name, row.Place)).ToDictionary();

    /// <summary>Whether the place of this kind of step is known; every step's must be.</summary>
    public static bool Knows(MainQuestGoal goal) => ByName.ContainsKey(goal.Name);

    /// <summary>The opener of the screen where the step is done; null where it is done by fighting on or on the quest screen.</summary>
    public static Menu? Of(MainQuestStep step) => ByName.GetValueOrDefault(step.Goal.Name);
}
