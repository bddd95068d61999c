using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>
/// One line under an enemy's bar, as a small round chip: the icon of what kind of thing it tells, ringed in the line's colour,
/// with its count where it counts. Its words are read under the one enemy of a wave that is named.
/// </summary>
internal sealed class StatusBadge : Panel
{
    private const float IconSide = 16;

    private static readonly BoxStyle Chip = Theme.Well with { Radius = 11, Outline = 2 };
    private static readonly TextStyle CountStyle = Theme.Small.Outlined with { Outline = 2.5f };

    private readonly Picture _icon = new("", IconSide);
    private readonly Label _count = new(CountStyle);

    public StatusBadge() : base(Chip)
    {
        (Padding, Visible) = (new Insets(3, 3, 3, 3), false);
        Add(new Row(_icon, _count) { Gap = 2 });
    }

    public void Tell(StatusLine line)
    {
        (_icon.Art, Style) = (IconOf(line.Mark), Chip with { OutlineColor = line.Color });
        (_count.Text, _count.Visible) = line.Count > 0 ? (Invariant($"{line.Count}"), true) : ("", false);
        Visible = true;
    }

    private static string IconOf(StatusMark mark) => mark switch
    {
        StatusMark.Threat => "Status_Burning",
        StatusMark.Guard => "Status_Guard",
        StatusMark.Weakened => "Status_Weakened",
        StatusMark.ArmorDown => "Status_ArmorDown",
        StatusMark.Slowed => "Status_Slowed",
        StatusMark.Blunted => "Status_Blunted",
        StatusMark.Pierced => "Status_Pierced",
        StatusMark.Hindered => "Status_Hindered",
        StatusMark.EtherHealed => "Status_EtherHealed",
        StatusMark.EtherShield => "Status_EtherShield",
        StatusMark.EtherFlame => "Status_EtherFlame",
        StatusMark.EtherDodge => "Status_EtherDodge",
        _ => "Status_Trait",
    };
}
