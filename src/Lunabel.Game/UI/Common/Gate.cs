namespace Lunabel.Game.UI.Common;

/// <summary>A condition on a tab, button or screen, with the words that refuse the player while it does not hold.</summary>
public sealed record Gate(Func<bool> IsOpen, Func<string> Refusal)
{
    public Gate(Func<bool> isOpen, string refusalKey) : this(isOpen, () => T(refusalKey)) { }

    public static Gate NoBossChallenge { get; } = new(() => !Data.BossChallenge, "PopUI/메인_보스도전메뉴불가");

    public static Gate Abilities { get; } = Stage(FirstStage.Abilities, "PopUI/어빌리티_이용조건안내");

    /// <summary>How long the refusal stays up.</summary>
    public float Seconds { get; init; } = ToastSeconds.Usual;

    /// <summary>Open from this best stage on.</summary>
    public static Gate Stage(int first, string refusalKey) => new(() => Data.MaxStage >= first, refusalKey);

    /// <summary>True when open; otherwise it says why not.</summary>
    public bool Admits()
    {
        if (IsOpen())
            return true;

        Toast(Refusal(), Seconds);
        return false;
    }
}
