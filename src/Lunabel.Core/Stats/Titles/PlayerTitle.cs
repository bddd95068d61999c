using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Titles;

/// <summary>
/// A title is held for as long as its progress reaches its target; no list of owned titles is kept. Holding it grants the bonus,
/// wearing it changes nothing.
/// </summary>
/// <param name="Name">The stem of its text keys.</param>
public sealed record PlayerTitle(
    int Number, string Name, TitleGrade Grade, TitleEffect Effect, int Bonus, Func<Data_MG, double> Progress, int Target)
{
    /// <summary>Won for two days by a world boss rank.</summary>
    public bool IsTimeLimited => Number is >= 1 and <= 3;

    public string NameKey => $"Achive/칭호_{Name}";

    /// <summary>The text that says how the title is earned.</summary>
    public string HelpKey => IsTimeLimited ? "Achive/칭호_월드보스없음" : $"{NameKey}없음";

    /// <summary>The text that takes <see cref="Bonus"/> as {0}; null for a title without an effect.</summary>
    public string? EffectKey => Effect switch
    {
        TitleEffect.GoldAndSpiritStone => "PopUI/정령_정령석골드증가",
        TitleEffect.GoldBoost => "PopUI/어빌리티_옵션22",
        TitleEffect.SpiritStoneBoost => "PopUI/정령_정령석총획득량",
        TitleEffect.ItemRate => "PopUI/랭킹_혜택",
        TitleEffect.DeepItemRate => "PopUI/랭킹_심층혜택",
        TitleEffect.Power => "PopUI/어빌리티_옵션1",
        TitleEffect.PowerAndHp => "PopUI/월드보스_보유효과",
        TitleEffect.Penetration => "PopUI/룬_옵션_컨셉6",
        TitleEffect.Defense => "PopUI/룬_옵션_컨셉7",
        TitleEffect.Amplification => "PopUI/옵션_마법증폭력",
        TitleEffect.MagicCoreCap => "PopUI/코스어빌_마법코어증가",
        TitleEffect.EnemyHpDown => "PopUI/어빌리티_옵션17",
        _ => null,
    };

    public bool IsHeld(Data_MG data) => Progress(data) >= Target;

    public int HeldBonus(Data_MG data) => IsHeld(data) ? Bonus : 0;
}
