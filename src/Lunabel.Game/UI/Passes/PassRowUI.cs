/*
 * Lays out a row's name and its two PassSide panels, which do the claiming, and binds its colours
 * to Data so that they follow each claim.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>One row of any pass: its level, day or stage, then its free side and its premium side.</summary>
internal sealed class PassRowUI : Panel
{
    public PassRowUI(PassLine line, int row, Action claimed) : base(Theme.Card)
    {
        (Row, Height, Padding) = (row, 72, new Insets(10, 0));
        BindStyle = () => IsNext(line) ? Theme.ChosenCard : Theme.Card;
        var name = new Label(() => PassTexts.RowName(line, row), Theme.Name.Centered)
        {
            Width = PassTable.NameWidth,
            BindColor = () => line.IsOpen(Data, row) ? Theme.Gold : Theme.Quiet,
        };
        Add(new Row(name, new PassSide(line, row, premium: false, claimed), new PassSide(line, row, premium: true, claimed)) { Gap = 10 });
    }

    public int Row { get; }

    /// <summary>
    /// Claim only answers here, since paying is Grant's work in PassClaims. Either side is enough:
    /// with free row 5 and premium row 2 claimed, rows 6 and 3 can both be marked.
    /// </summary>
    private bool IsNext(PassLine line) =>
        line.Claim(Data, Row, premium: false) == ClaimAnswer.Admitted || line.Claim(Data, Row, premium: true) == ClaimAnswer.Admitted;
}
