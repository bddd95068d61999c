using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>The ladder pass's endless line: one claim of crystals for each chapter reached from the thirtieth on.</summary>
internal sealed class CrystalLinePage : Column
{
    private const float ShowcaseSide = 200;

    public CrystalLinePage(Action claimed)
    {
        (Gap, Grow) = (8, 1);
        var slot = new ItemSlot(() => CrystalLine.Pay.Currency.Icon)
        {
            Side = 72,
            LockedWhen = () => !Waits(),
            Count = () => "×" + Grouped(CrystalLine.Pay.Amount.ToDouble()),
        };
        var flash = new UpgradeFlash();
        var button = new ActionButton("PopUI/패스_받기", Claim)
        {
            Look = Theme.ClaimButton,
            Width = 180,
            Height = 52,
            LitWhen = Waits,
        };
        var line = new Panel(Theme.Card, new Row(
            new Label(() => PassTexts.StageOf(CrystalLine.NextChapter(Data)), Theme.Name.Centered) { Width = PassTable.NameWidth },
            new Widget(slot, flash),
            new Label(() => T(CrystalLine.Pay.Currency.NameKey), Theme.Line) { Grow = 1 },
            button)
        { Gap = 12 })
        {
            Padding = new Insets(12, 8),
        };
        // The line only ever offers its next chapter: that one claim stands under the heading, as the other passes' rows stand
        // from the top of their page, and its crystal shines in the well below it while a claim is open.
        var showcase = new Widget(
            new Glow(() => Theme.Violet) { VisibleWhen = Waits },
            new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, VisibleWhen = Waits },
            new Picture(CrystalLine.Pay.Currency.Icon, ShowcaseSide) { BindPaint = () => Waits() ? default : Theme.Unowned })
        { Grow = 1 };
        var heading = new PassHeading(
            new Label("PopUI/성장패스_신차결패스", Theme.Strong),
            new Label("PopUI/성장패스_신차결패스설명", Theme.Note.Wrapped),
            PassTexts.BestStage);
        AddRange(heading, new Panel(Theme.Well, new Column(line, showcase) { Gap = 12 }) { Padding = 16, Grow = 1 });

        static bool Waits() => CrystalLine.Waits(Data);

        void Claim()
        {
            if (!CrystalLine.Claim(Data))
            {
                Toast(T("PopUI/성장패스_조건부족", PassTexts.StageOf(CrystalLine.NextChapter(Data))));
                return;
            }

            Toast(T("PopUI/시즌패스_프리보상획득"));
            flash.Small(UiSound.RewardGet);
            App.Server.NoteOrExplain(Core.Requests.ActivityType.GrowthPass, CrystalLine.LogCode, 1, Data.PassCrystalReward_Free);
            claimed();
        }
    }
}
