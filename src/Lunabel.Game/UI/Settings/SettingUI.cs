/*
 * Puts the account card beside a grid of switches and a grid of tiles that lead to other screens,
 * popups and links. The edition decides which tiles appear and in how many columns. Switches write
 * straight into Data through references, and a few have a follow-up that makes the running game
 * match. Tiles either act at once or, for the reward page, first wait for the server.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The player's account at the left; the switches and the ways to everything else at the right.</summary>
public sealed class SettingUI : Screen
{
    public SettingUI()
    {
        var switches = new Section("PopUI/설정_소리와화면", new Grid(2, Switches()) { Grow = 1, FillsHeight = true }) { Grow = 1 };
        // The global edition's eight tiles make two rows of four, a hidden reward tile aside; the
        // Korean edition's five make rows of three and two.
        var tiles = new Grid(Data.IsKoreanEdition ? 3 : 4, Tiles()) { Grow = 1, FillsHeight = true, Justify = Align.Center };
        var page = new Column(switches, new Section("PopUI/설정_더보기", tiles) { Height = 260 }) { Grow = 1, Gap = 12 };
        Add(new Frame("PopUI/설정_설정")
        {
            Icon = "Menu_Setting",
            FullSize = true,
            Balances = [Currency.Ruby],
            Body = new Row(new AccountCard(), page) { Gap = Theme.PageGap },
        });
    }

    protected internal override bool YieldsToResults => true;

    private static Links Links => App.Options.Links;

    /// <summary>
    /// Each card gets a reference to its field, so the field must stay a plain variable that can be
    /// returned by ref. Changed is needed only where something already running has to follow.
    /// </summary>
    private static SwitchCard[] Switches() =>
    [
        new("PopUI/설정_배경음악", SwitchCard.Pair("BGM"), () => ref Data.Setting_BGM) { Changed = FollowMusicSwitch },
        new("PopUI/설정_데미지표시", _ => "Setting_Damage", () => ref Data.Setting_Damage),
        new("PopUI/설정_효과음", SwitchCard.Pair("SE"), () => ref Data.Setting_SE),
        new("PopUI/설정_마법표시", _ => "Setting_Magic", () => ref Data.Setting_Magic),
        new("PopUI/설정_푸쉬메세지", SwitchCard.Pair("Push"), () => ref Data.Setting_Push),
        new("PopUI/설정_날개표시", _ => "Setting_Wing", () => ref Data.WingHide) { Changed = () => App.Main.Battle.Chr.RefreshLook() },
    ];

    /// <summary>
    /// Reads the setting rather than being told it, so it must run once the switch has turned.
    /// </summary>
    private static void FollowMusicSwitch()
    {
        if (Data.Setting_BGM)
            App.Sounds.Music.BGM_Play(Music.Main);
        else
            App.Sounds.Music.StopBGM();
    }

    /// <summary>
    /// The condition is asked anew from the battle's current rules, so a tile opens and shuts as
    /// the player moves between modes; the key names the text for a refusal.
    /// </summary>
    private static Gate OnLadder(string refusalKey) => new(() => App.Main.Battle.Rules.IsLadder, refusalKey);

    private void IdleMode_Click()
    {
        App.Main.PowerSave.Enter();
        Close();
    }

    /// <summary>
    /// Idle mode comes first and quitting last in both editions, with the edition's own tiles
    /// between them.
    /// </summary>
    private SettingTile[] Tiles() =>
    [
        new("PopUI/설정_방치모드", "Menu_PowerSave", IdleMode_Click),
        .. Data.IsKoreanEdition ? KoreanTiles() : GlobalTiles(),
        new("PopUI/설정_게임종료", "Setting_Quit", () => App.Main.Screens.Open<ExitUI>()),
    ];

    /// <summary>
    /// Language and support are gated by the battle's rules, each with its own refusal; whether the
    /// reward tile is visible is settled once, when the screen is built.
    /// </summary>
    private SettingTile[] GlobalTiles() =>
    [
        new("PopUI/설정_언어", "Setting_Language", () => App.Main.Screens.Visit<LangUI>())
        {
            Gate = OnLadder("PopUI/설정_언어변경불가능"),
        },
        new("PopUI/설정_쿠오린리워드", "Setting_Coupon") { Request = ShowWebview, Visible = App.Service.IsShowCoupon() },
        new("PopUI/설정_문의하기", "Setting_Support", () => App.Main.Screens.Visit<SupportUI>())
        {
            Gate = OnLadder("PopUI/설정_문의불가능"),
        },
        SettingTile.Link("PopUI/설정_커뮤니티", "Setting_Community", Links.CommunityChat),
        SettingTile.Link("PopUI/설정_벨모라", "Ui_Advert", Links.Videos),
        new("PopUI/설정_계정탈퇴", "Setting_Delete", () => new DeletionPopup().Open(this)),
    ];

    private SettingTile[] KoreanTiles() =>
    [
        new("PopUI/설정_쿠폰사용", "Setting_Coupon", () => CouponPopup.Direct().Open(this)),
        SettingTile.Link("PopUI/설정_공식카페", "Menu_Notice", Links.KoreanCommunity),
        SettingTile.Link("PopUI/설정_오픈톡방", "Setting_Community", Links.KoreanChat),
    ];

    private async Task ShowWebview()
    {
        using var wait = App.Cover.Hold();
        // The player may leave the settings during the wait, so the popup opens only if this
        // screen is still shown; without a token a toast reports the failed connection.
        if (await App.Support.GetQuorinRewardToken() is not { } token)
            Toast(T(ServiceTexts.ConnectionFailed));
        else if (IsShown)
            CouponPopup.RewardPage(token).Open(this);
    }
}
