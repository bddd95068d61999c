namespace Lunabel.Game.UI.Growth;

/// <summary>The wide showcase of a page whose title is a level: the number leaps whenever a step is bought.</summary>
internal sealed class GrowthShowcase : Showcase
{
    private const float TitlePopScale = 1.8f;

    public GrowthShowcase(Widget figure, Func<string> title, params IEnumerable<Node> below) : base(figure, title, below)
    {
        // A late awakening's halo is larger than the well.
        (Width, ClipsChildren) = (400, true);
        TitleLabel.Style = TitleLabel.Style.Sized(26).Outlined;
    }

    /// <summary>The answer to an everyday level.</summary>
    public void Cheer(UiSound sound)
    {
        Flash.Small(sound);
        TitleLabel.Pop(TitlePopScale);
    }

    /// <summary>The answer to a rare and costly step.</summary>
    public void Celebrate()
    {
        Flash.Grand(UiSound.WeaponTrans);
        Play(BattleSound.Summon2);
        TitleLabel.Pop(TitlePopScale);
    }
}
