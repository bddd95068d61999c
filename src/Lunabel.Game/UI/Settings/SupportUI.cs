/*
 * Builds one tile for each row of a topic table and lays them out three across; a click hands that
 * row's key and code to SupportMail.OpenInquiry.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The topics of a mail to support.</summary>
public sealed class SupportUI : Screen
{
    /// <summary>
    /// Rows appear in this order, and Key goes both to the tile and to the inquiry.
    /// </summary>
    private static readonly (string Key, string Icon, int Code)[] Topics =
    [
        (SupportMail.AccountTopic, "Setting_Account", 1),
        ("PopUI/문의_결제", "Menu_Shop", 2),
        ("PopUI/문의_건의", "Ui_Edit", 3),
        ("PopUI/문의_오류제보", "Ui_Warning", 4),
        ("PopUI/문의_유저신고", "Menu_Notice", 5),
        ("PopUI/문의_기타", "Menu_Mail", 6),
    ];

    public SupportUI()
    {
        var tiles = Topics.Select(topic => new SettingTile(topic.Key, topic.Icon, () => SupportMail.OpenInquiry(topic.Key, topic.Code)));
        Add(new Frame("PopUI/설정_문의하기")
        {
            Icon = "Setting_Support",
            Width = 980,
            Body = new GuideTalk("PopUI/문의_설명", new Grid(3, tiles) { Height = 256, FillsHeight = true, Gap = 12 }),
        });
    }
}
