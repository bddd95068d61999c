using Lunabel.Core.Bosses;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The world boss's block of the HUD during a fight: the boss and the way out, the seconds left, the damage and the level it
/// reached, each on its line, the score so far against the best, the next surge of time, and the three cards while they are unplayed.
/// </summary>
public sealed class WorldBossHud : ModeHud
{
    public WorldBossHud(WorldBossRun run)
        : base(run, () => T($"ContentsUI/월드보스_보스컨셉{BossKind()}"))
    {
        AddRange(
            ModeLine.SecondsLeft(() => Data.WorldBoss_Time),
            ModeLine.Small("Menu_WorldBoss", "ContentsUI/월드보스_딜량", Binding.OnChange(() => Data.WorldBoss_Score, score => Short(score))),
            ModeLine.Small("Status_Boss", "ContentsUI/월드보스_달성레벨", Binding.OnChange(() => run.Goal.Level, level => Figures.Level(level))),
            ModeLine.Small("Ui_Star", "ContentsUI/월드보스_최종점수문구", Binding.OnChange(() => run.RunningScore, score => Grouped(score))),
            ModeLine.Small(
                "Menu_Ranking",
                "ContentsUI/월드보스_최고점수",
                Binding.OnChange(() => App.Main.Screens.Find<WorldBossUI>()?.Status?.Best ?? 0, best => Grouped(Math.Truncate(best)))),
            new Label(Binding.OnChange(NextSurge, seconds => T("PopUI/월드보스_시간스택경과", seconds)), Theme.Note.In(Theme.Gold))
            {
                VisibleWhen = () => Data.WorldBoss_Time > WorldBossRun.StackSeconds,
            },
            new Row(
                Card(
                    run,
                    SkillCard.Concentration,
                    "ContentsUI/월드보스_정신집중",
                    () => Durations.Time("ContentsUI/월드보스_정신집중효과", WorldBossRun.ConcentrationSeconds, WorldBossRun.ConcentrationFactor)),
                Card(run, SkillCard.Shield, "ContentsUI/월드보스_구원의손길", () => T("ContentsUI/월드보스_구원의손길설명")),
                Card(
                    run,
                    SkillCard.Execution,
                    "ContentsUI/월드보스_봉인",
                    () => Durations.Time("ContentsUI/월드보스_봉인효과", WorldBossRun.SealSeconds)))
            { Gap = 4 });
    }

    private static int BossKind() => BossStatus.ReadBoss(Data.WorldBoss_Data)?.Kind ?? 1;

    /// <summary>Seconds to the next surge: 30 at each surge, 29 right after the start.</summary>
    private static int NextSurge() =>
        Data.WorldBoss_Time % WorldBossRun.StackSeconds is 0 ? WorldBossRun.StackSeconds : Data.WorldBoss_Time % WorldBossRun.StackSeconds;

    private static ThemedButton Card(WorldBossRun run, SkillCard card, string titleKey, Func<string> effect) =>
        HudCard.Of(titleKey, effect, () => run.UseCard(card), () => run.IsRunning && !run.HasPlayed(card), "WorldBossCard" + card);
}
