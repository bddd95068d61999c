/*
 * Supplies the coloured, keyed lines that tell what an enemy has or suffers. The fixed ones are
 * shared static values; those that depend on an affix, an ability or a boss index are built on
 * demand. Introduce fills one enemy's Lines from its affixes, stacks and rules and from the global
 * Data, and the order of its calls is the order of rank. On the way it may also set the tip of the
 * enemy pool.
 */
namespace Lunabel.Game.Battle.Enemies;

/// <summary>Every line that can stand under an enemy's bar, and those that it appears with.</summary>
public static class StatusTexts
{
    private const string AffixStem = "PopUI/몬스터강화_";

    private static readonly SKColor Threat = 0xFFFF4C52, Guardian = 0xFFF668FD, Weakness = 0xFFA4A9FD, Hindrance = 0xFFCBCEFF;
    /// <summary>
    /// Indexed by set number minus one, as sets count from 1: set 2 has 0xFFFD6885.
    /// </summary>
    private static readonly SKColor[] SetColors = [0xFFDA99FF, 0xFFFD6885, 0xFFFFC42D, 0xFF2DFF8F];

    /// <summary>In the order of <see cref="Affix"/>.</summary>
    private static readonly string[] AffixKeys =
    [
        .. new[]
        {
            "체력", "공격력", "공격속도", "이동속도", "방어율", "방어관통률", "치명타저항률",
            "마법저항", "룬방벽", "격노", "가시방패", "강타", "주문갑옷", "마력차단",
            "중력갑옷", "폭풍칼날", "고대방패", "영혼베기", "전류방출", "자연치유", "고통스런저주", "불사의분노",
            "혼돈의광기", "혼돈의투지", "혼돈의멸화",
        }.Select(name => AffixStem + name),
    ];

    public static StatusLine Soldier { get; } = new(Threat, "PopUI/몬스터_다르킨의졸개", Framed: true) { Mark = StatusMark.Threat };

    public static StatusLine Burning { get; } = new(Threat, "PopUI/몬스터_광폭화", Framed: true) { Mark = StatusMark.Threat };

    /// <summary>
    /// Has no number of its own: Introduce adds the shortfall to a copy made by the with
    /// expression, so this shared line stays unchanged.
    /// </summary>
    public static StatusLine CrushingForce { get; } = new(Guardian, AffixStem + "짓누르는힘", Framed: true) { Mark = StatusMark.Guard };

    public static StatusLine CannotAttack { get; } = new(Hindrance, "PopUI/귀걸이_공격불가") { Mark = StatusMark.Hindered };

    public static StatusLine Decay { get; } = new(Hindrance, "PopUI/혼돈의능력_쇠락") { Mark = StatusMark.Hindered };

    public static StatusLine Earring2 { get; } = new(Weakness, "PopUI/귀걸이_받는마법피해증가") { Mark = StatusMark.Weakened };

    /// <summary>
    /// Shares its colour and mark with Neck7, so only the text key tells the two apart.
    /// </summary>
    public static StatusLine Ring4Defense { get; } = new(Weakness, "PopUI/반지_방어율감소") { Mark = StatusMark.ArmorDown };

    public static StatusLine Ring4Slow { get; } = new(Weakness, "PopUI/반지_이속감소") { Mark = StatusMark.Slowed };

    public static StatusLine Neck6 { get; } = new(Weakness, "PopUI/목걸이_방관감소") { Mark = StatusMark.Blunted };

    public static StatusLine Neck7 { get; } = new(Weakness, "PopUI/목걸이_방어율영구감소") { Mark = StatusMark.ArmorDown };

    public static StatusLine ArtifactA7 { get; } = new(Weakness, "PopUI/아티팩트_받는피해량증가") { Mark = StatusMark.Weakened };

    public static StatusLine FlameShard { get; } = new(Weakness, "PopUI/마법_관통확률증가") { Mark = StatusMark.Pierced };

    public static StatusLine HellFire { get; } = new(Weakness, "PopUI/마법_단일피해증가") { Mark = StatusMark.Weakened };

    public static StatusLine AngelRay { get; } = new(Weakness, "PopUI/마법_모든피해증가") { Mark = StatusMark.Weakened };

    /// <summary>
    /// The enum value is the index: value 7 gives 마법저항 behind the stem. A new affix needs its name
    /// at the matching position, or the affixes after it read the wrong text.
    /// </summary>
    public static string KeyOf(Affix affix) => AffixKeys[(int)affix];

    /// <summary>The colour of the affix's set, as the badges under an enemy's bar show it.</summary>
    public static SKColor ColorOf(Affix affix) => SetColors[AffixSet.SetOf(affix) - 1];

    /// <summary>Without a count, for a tip or a list.</summary>
    public static string NameOf(Affix affix) => T(KeyOf(affix)).Replace("X{0}", "", StringComparison.Ordinal).TrimEnd();

    /// <summary>What an affix of set 2 or 3 does.</summary>
    public static string HelpOf(Affix affix) => T(KeyOf(affix) + "_설명");

    /// <summary>
    /// Index 1 picks the first text; any other value, 0 included, falls to the second.
    /// </summary>
    internal static StatusLine OfGuardian(int lineBossIndex) =>
        new(Guardian, lineBossIndex == 1 ? AffixStem + "가디언의수호" : AffixStem + "가디언의분노", Framed: true) { Mark = StatusMark.Guard };

    internal static StatusLine Of(EtherAbility ability)
    {
        // Only these four abilities have a line; any other throws, so a caller has to pick them
        // out first.
        var (key, mark) = ability switch
        {
            EtherAbility.AgainstHealed => ("PopUI/에테르_어빌리티이름단계9", StatusMark.EtherHealed),
            EtherAbility.AfterShieldBreak => ("PopUI/에테르_어빌리티이름단계14", StatusMark.EtherShield),
            EtherAbility.FlameWeakens => ("PopUI/에테르_어빌리티이름단계16", StatusMark.EtherFlame),
            EtherAbility.AfterDodge => ("PopUI/에테르_어빌리티이름단계37", StatusMark.EtherDodge),
            _ => throw new ArgumentOutOfRangeException(nameof(ability), ability, "This ability leaves no mark."),
        };
        return new(Weakness, key) { Mark = mark };
    }

    /// <summary>The gravest come first, since the list holds only so many.</summary>
    internal static void Introduce(Enemy_MG enemy)
    {
        var lines = enemy.Lines;
        if (enemy.DarkinSoldier_Active)
            lines.Insert(Soldier);
        // Counts down from the highest set, so that the affixes of set 1 are the last of them to
        // claim room in the list.
        for (int set = AffixSet.Sets; set >= 1; set--)
            IntroduceAffixes(enemy, set);

        if (enemy is { IsBoss: true, Rules.Enemies.Guardians: true })
            lines.Insert(OfGuardian(enemy.LineBossIndex) with { Count = enemy.Stacks.Guardian });
        if (enemy is { IsBoss: true, Rules.Enemies.ResistanceShortfall: true } && Data.ResistanceShortfall > 0)
            lines.Insert(CrushingForce with { Count = Data.ResistanceShortfall });

        // The accessories add their lines at this point, so they rank behind affixes and guardian
        // but ahead of burning and decay.
        enemy.Battle.Accessories.Introduce(enemy);
        if (enemy.Rules.IsLadder && Data.StageBurningIndex > 0)
            lines.Insert(Burning);
        if (Data.ChaosSkill[3] >= 1)
            lines.Insert(Decay);
    }

    private static void IntroduceAffixes(Enemy_MG enemy, int set)
    {
        // Places within a set count from 1 too, hence the inclusive end.
        for (int index = 1; index <= AffixSet.SizeOf(set); index++)
        {
            var affix = AffixSet.At(set, index);
            if (!enemy.Affixes[affix])
                continue;

            // The count is the enemy's stack at this moment. The extra note goes only to affixes
            // of the last set, and only in the chaos gate.
            enemy.Lines.Insert(new StatusLine(SetColors[set - 1], KeyOf(affix), Framed: true)
            {
                Count = enemy.Stacks[affix],
                NoteKey = set == AffixSet.Sets && Data.IsChaosGate ? AffixStem + "혼돈의환각" : null,
            });
            // Each affix held from the tip's set overwrites the one before: with places 1 and 3
            // held, the tip ends as 3. With none held, the earlier tip stays.
            if (enemy.Rules.Enemies.TipAffixSet == set)
                enemy.Battle.Enemies.Tip = affix;
        }
    }
}
