using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Titles;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>How a title is shown, on its screen, on the main panel and in the chat.</summary>
public static class TitleLook
{
    /// <summary>The worn title in its colour, whether or not it is still held.</summary>
    public static string UserTitle => Tagged(Data.ChattingAchive_Select);

    /// <summary>The worn title's emblem; empty for a number that no title has.</summary>
    public static string UserEmblem => TitleCatalogue.All.ElementAtOrDefault(Data.ChattingAchive_Select)?.Emblem ?? "";

    extension(PlayerTitle title)
    {
        /// <summary>One colour for each grade; the special and the retired titles have their own.</summary>
        public SKColor AchiveColor => title.Grade switch
        {
            TitleGrade.Rare => 0xFFCFF0FF,
            TitleGrade.Epic => 0xFFEBC7FF,
            TitleGrade.Unique => 0xFFFFB9E9,
            TitleGrade.Legendary => 0xFFFFECA1,
            TitleGrade.Ultimate => 0xFF81FFC3,
            _ => OwnColor(title.Number),
        };

        /// <summary>Its own emblem: a frame for its grade, a sign for its bonus, and a gem and stars of its own.</summary>
        public string Emblem => Invariant($"TitleEmblem{title.Number}");

        public string EffectText => title switch
        {
            { Number: GainRates.WardrobeTitle } => T("PopUI/칭호_골드정령석각각", title.Bonus, GainRates.WardrobeTitleSpiritStones),
            { EffectKey: { } key } => TextBlock.StripTags(T(key, Grouped(title.Bonus))),
            _ => "-",
        };

        /// <summary>The text takes the target as {0} or, where that is a time, its hours as {1}.</summary>
        public string HelpText => T(title.HelpKey, Grouped(title.Target), Grouped(title.Target / TimeSpan.SecondsPerHour));
    }

    /// <summary>A title's name behind its colour tag; empty for a number that no title has.</summary>
    public static string Tagged(int number) =>
        TitleCatalogue.All.ElementAtOrDefault(number) is { } title ? title.AchiveColor.Tag() + T(title.NameKey) : "";

    private static SKColor OwnColor(int number) => number switch
    {
        1 or 26 => 0xFFFD6952,
        2 or 27 => 0xFFFDA252,
        3 => 0xFFFFDF71,
        4 => 0xFFFFB4F8,
        5 => 0xFFFFEFB4,
        17 => 0xFFB4E4FF,
        28 => 0xFFFDD57E,
        31 or 33 => 0xFF94A6FF,
        46 => 0xFFFFDBC3,
        51 => 0xFFFDC880,
        87 => 0xFFD9FD80,
        119 => 0xFF80E4FD,
        138 => 0xFFFF7183,
        _ => Theme.White,
    };
}
