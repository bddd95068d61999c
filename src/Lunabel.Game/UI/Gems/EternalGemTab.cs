using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Gems;

/// <summary>The eternal gem: made once from the top gems of every colour, then enhanced without end. Each step is saved at once.</summary>
internal sealed class EternalGemTab : ShowcasePage
{
    private readonly Showcase _showcase;

    public EternalGemTab()
    {
        _showcase = new Showcase(
            new ItemSlot(() => "EternalGem") { LockedWhen = () => !IsMade, GlowColor = () => Theme.Gold },
            () => T("PopUI/보석_영원의보석") + (IsMade ? $" +{Data.EternalGemGrade - 1}" : ""),
            new StatRow("PopUI/원소_공격력", () => WithPercent(Short(Gem.PowerAndHp))) { VisibleWhen = () => IsMade },
            new StatRow("PopUI/원소_체력", () => WithPercent(Short(Gem.PowerAndHp))) { VisibleWhen = () => IsMade },
            new StatRow("PopUI/원소_방어관통률", () => WithPercent(Figure(Gem.Penetration))) { VisibleWhen = () => IsMade },
            new StatRow("PopUI/원소_방어율", () => WithPercent(Figure(Gem.Defense))) { VisibleWhen = () => IsMade },
            new StatRow("PopUI/보석_영원의보석증폭력", () => WithPercent(Short(Gem.Amplification))) { VisibleWhen = () => IsMade })
        {
            Width = 420,
        };
        // The step's price stands in the middle of its well, and the words on enhancing under it once the gem is made.
        var step = new Section(
            () => T(IsMade ? "PopUI/보석_영원의보석강화" : "PopUI/보석_영원의보석제작"),
            Section.Middle(
                20,
                new RewardList(Prices.Length, () => Prices) { SharesByNames = true },
                new Label(() => T("PopUI/보석_영원의보석강화설명"), Theme.Explanation.Centered) { VisibleWhen = () => IsMade }))
        {
            Grow = 1,
        };
        var forge = new ActionButton(() => T(IsMade ? "PopUI/보석_영원의보석강화" : "PopUI/보석_영원의보석제작"), EternalGem_Upgrade)
        {
            Name = "Forge",
            Look = Theme.SpendButton,
        };
        AddRange(_showcase, Beside(step, forge));
    }

    /// <summary>What the next step takes: the pieces, then the spare top gems of each colour.</summary>
    private static readonly Prize[] Prices =
    [
        Price(Currency.EternalPiece.Icon, "Main/드랍_불안정한영원결정", () => Data.EternalPiece, () => EternalGemForge.Pieces(Data.EternalGemGrade)),
        .. GemColors.All.Select(colors => Price(
            $"{colors.Color}Gem{GemDataClass.Levels}",
            colors.NameKey,
            () => EternalGemForge.Spares(Data, colors.Color),
            () => EternalGemForge.Gems(Data.EternalGemGrade),
            GemDataClass.Levels)),
    ];

    private static bool IsMade => Data.EternalGemGrade >= 1;

    private static EternalGem Gem => EternalGem.Of(Data);

    /// <summary>What the player holds of one thing that the next step takes, over how much it takes, red while short.</summary>
    private static Prize Price(string icon, string nameKey, Func<int> held, Func<int> price, params object[] nameArguments) => new(
        icon,
        () => T(nameKey, nameArguments),
        () => $"{Grouped(held())} / {(held() < price() ? "[FF0000]" : "")}{Grouped(price())}");

    private void EternalGem_Upgrade()
    {
        bool making = !IsMade;
        switch (EternalGemForge.Upgrade(Data))
        {
            case EternalGemForge.Outcome.NoPieces:
                Toast(Currency.EternalPiece.Shortage, ToastSeconds.Brief);
                return;
            case EternalGemForge.Outcome.NoGems:
                Toast(T("PopUI/보석_영원의보석보석부족"), ToastSeconds.Brief);
                return;
        }

        _showcase.Celebrate();
        Toast(T(making ? "PopUI/보석_영원의보석제작성공" : "PopUI/보석_영원의보석강화성공"));
        Data.DataSave();
    }
}
