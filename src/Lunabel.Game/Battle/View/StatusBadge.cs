using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.UI.Common;

namespace Lunabel.Game.Battle.View;

/// <summary>One line under an enemy's bar, as a small plate with the icon of what kind of thing it tells.</summary>
internal sealed class StatusBadge : Panel
{
    private const float IconSide = 18;

    private static readonly BoxStyle Plate = Theme.Plate with { Radius = 10, Outline = 2, Rim = null };
    private static readonly TextStyle Words = Theme.Small.Outlined with { Outline = 2.5f };

    private readonly Picture _icon = new("", IconSide);
    private readonly Label _words = new(Words);

    public StatusBadge() : base(Plate)
    {
        (Padding, Visible) = (new Insets(4, 1, 8, 1), false);
        Add(new Row(_icon, _words) { Gap = 4 });
    }

    public void Tell(StatusLine line)
    {
        (_icon.Art, _words.Text, _words.Color) = (IconOf(line.Mark), line.Words, line.Color);
        Visible = true;
    }

    private static string IconOf(StatusMark mark) => mark switch
    {
        StatusMark.Threat => "Status_Burning",
        StatusMark.Guard => "Status_Guard",
        StatusMark.Weakened => "Status_Weakened",
        StatusMark.Hindered => "Status_Hindered",
        _ => "Status_Trait",
    };
}
