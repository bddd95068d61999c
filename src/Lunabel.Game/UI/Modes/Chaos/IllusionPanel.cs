/*
 * Edits Data.Illusion_Active and Data.Illusion_Stage directly; other panels of the gate read them
 * too, so a change here alters what they show and what Enter asks for. Switch turns the gate on or
 * off, Down and Up move the level, and Explained describes the chosen level with figures from
 * IllusionLevels.
 */
using Lunabel.Core.Chaos;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The illusion gate: its switch and, while it is on, the level with its arrows, what the level is and pays, and the day's
/// cube. Switching it rests the entry, so the next press of Enter is a first one again.
/// </summary>
internal sealed class IllusionPanel : Section
{
    public IllusionPanel(ChaosDesk desk) : base(
        "PopUI/일루전_일루전게이트",
        new Row(
            new Picture(Currency.IllusionStone.Icon, 32),
            new Label(() => Currency.IllusionStone.Held, Theme.Body) { Grow = 1 },
            new Toggle("PopUI/일루전_일루전게이트", () => Data.Illusion_Active != 0, _ => Switch(desk))
            {
                Name = "IllusionSwitch",
                LitWhen = () => !desk.IsResting,
            },
            new HelpButton(new Help("PopUI/일루전_일루전게이트", "PopUI/일루전_도움말")) { Name = "IllusionHelp" })
        { Gap = 8 },
        Level(),
        new Label(Explained, Theme.Fine.Wrapped) { VisibleWhen = IsOn, Name = "IllusionInfo" })
    { }

    private static bool IsOn() => Data.Illusion_Active != 0;

    /// <summary>
    /// The right arrow stays visible up to the last level, not the highest open one, so a press
    /// beyond the open levels reaches the toast in Up.
    /// </summary>
    private static Row Level() => new(
        new IconButton("Ui_ArrowLeft", Down) { Name = "IllusionDown", VisibleWhen = () => Data.Illusion_Stage > IllusionLevels.First },
        new Label(() => T("PopUI/일루전_일루전단계", Data.Illusion_Stage), Theme.Heading.Centered) { Grow = 1, Name = "IllusionStage" },
        new IconButton("Ui_ArrowRight", Up) { Name = "IllusionUp", VisibleWhen = () => Data.Illusion_Stage < IllusionLevels.Last })
    {
        Gap = 8,
        VisibleWhen = IsOn,
    };

    private static void Switch(ChaosDesk desk)
    {
        if (!IllusionLevels.CanOpen(Data))
        {
            Toast(T("PopUI/일루전_입장제한"));
            return;
        }

        if (desk.IsResting)
            return;

        // Switching on starts at the highest open level and drops the one chosen before; switching
        // off leaves the level as it is.
        if (IsOn())
            Data.Illusion_Active = 0;
        else
            (Data.Illusion_Active, Data.Illusion_Stage) = (1, IllusionLevels.HighestOpen(Data));
        desk.Rest();
        // Both gates count presses in the same EnterStack: left at 1 by a press for the chaos
        // region, it would become 2 on the next press and enter the illusion gate without its
        // question.
        desk.EnterStack = 0;
    }

    private static void Down()
    {
        if (Data.Illusion_Stage > IllusionLevels.First)
            Data.Illusion_Stage--;
    }

    private static void Up()
    {
        int highest = IllusionLevels.HighestOpen(Data);
        // With 7 as the highest open level, 6 becomes 7, and a press at 7 changes nothing but
        // shows the text whose key ends in 7.
        if (Data.Illusion_Stage < highest)
            Data.Illusion_Stage++;
        else
            Toast(T("PopUI/일루전_난이도제한" + highest));
    }

    private static string Explained()
    {
        int level = Data.Illusion_Stage;
        var pay = IllusionLevels.PayOf(level);
        string cube = Data.IllusionStone_Get != 0
            ? T("PopUI/일루전_스톤획득불가능")
            : T("PopUI/일루전_스톤획득가능") + Theme.Pale.Tag()
                + Language.Current.Notation.Aside(T("PopUI/일루전_스톤획득확률", IllusionLevels.CubeChance(Data.IllusionStone_Stack)));
        string?[] lines =
        [
            Theme.Sky.Tag() + T("PopUI/일루전_난이도기준", IllusionLevels.RegionOf(level)),
            Theme.Ice.Tag() + T("PopUI/일루전_난이도체력추가", IllusionLevels.HealthPercent(level)),
            Theme.Violet.Tag() + T("PopUI/일루전_혼돈상자확정", pay.Boxes),
            pay.ExtraChance > 0 ? Theme.Lilac.Tag() + T("PopUI/일루전_혼돈상자추가", pay.ExtraChance) : null,
            Theme.Mint.Tag() + T("PopUI/일루전_스톤획득정보") + " " + Theme.White.Tag() + cube,
            Theme.Mint.Tag() + T("PopUI/일루전_획득제한초기화") + " " + Theme.White.Tag() + T("PopUI/일루전_획득제한시점", Data.IllusionStone_Stack),
        ];
        // OfType drops the null entry, so a level without an extra chance gives five lines instead
        // of six, with no blank between them.
        return string.Join("\n", lines.OfType<string>());
    }
}
