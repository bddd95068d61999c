/*
 * Describes whichever costume the shared CostumeChoice holds. Labels, buttons and preview read it
 * through callbacks, so a card tapped in a list changes them without a call to this widget. Owned
 * costumes show the row for wearing and levelling, others a caption on where to get them. Wear and
 * LevelUp act through Wardrobe, and only a success brings the flash or cheer. A raised level also
 * runs the callback from the constructor, which CosUI uses to request its pending save.
 */
using Lunabel.Core.Costumes;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Costumes;

/// <summary>The chosen costume, worn by the mage as she idles, attacks or walks: what it gives, how to get it, and its buttons.</summary>
internal sealed class CostumeDetail : Widget
{
    /// <summary>Fixed steps between the levels of a held button: a tenth of a second.</summary>
    private const int RepeatSteps = 6;

    /// <summary>
    /// The position in this array is the value of _clip: the first entry plays at the start, and
    /// the buttons are named Clip1 to Clip3 in the same order.
    /// </summary>
    private static readonly (string Clip, string CaptionKey)[] Clips =
        [("Idle", "PopUI/코스튬_대기"), ("Att", "PopUI/코스튬_공격"), ("Move", "PopUI/코스튬_이동")];

    private readonly CostumeChoice _choice;
    private readonly Action _leveled;
    private readonly Showcase _showcase;
    private int _clip;

    public CostumeDetail(CostumeChoice choice, Action leveled)
    {
        (_choice, _leveled) = (choice, leveled);
        _showcase = Add(new Showcase(
            new MagePreview(TriedOn) { Clip = () => Clips[_clip].Clip },
            Title,
            new Row(Clips.Select((clip, index) => ClipButton(clip.CaptionKey, index))) { Gap = 6 },
            new Section("PopUI/귀걸이_보유효과", new Label(() => Effect is { } effect ? CostumeNames.Hold(effect) : "", Theme.Body.Wrapped))
            {
                // Effect is null for a costume that gives nothing, and the section then hides; the
                // label falls back to an empty text for the same case.
                VisibleWhen = () => Effect is not null,
            },
            new Section("PopUI/코스튬_어빌효과", new Label(AbilityText, Theme.Body.Wrapped)) { VisibleWhen = () => Effect is not null },
            new Label(() => T(Entry.Costume.List == 2 ? "PopUI/코스튬_구매출처2" : "PopUI/코스튬_구매출처1"), Theme.Caption.Centered.Wrapped)
            {
                VisibleWhen = () => !Entry.IsOwned,
            },
            new Row(WearButton(), LevelUpButton(), LastLevel()) { Gap = 8, VisibleWhen = () => Entry.IsOwned })
        {
            Width = 300,
        });
    }

    private CostumeEntry Entry => _choice.Chosen;

    private CostumeEffect? Effect => Entry.Effect;

    /// <summary>
    /// The with expression changes the costume on a copy of the player's look, so trying one on
    /// does not wear it.
    /// </summary>
    private MageLook TriedOn() => MageLook.Of(Data) with { Costume = Entry.Costume.WornNumber };

    /// <summary>
    /// An owned costume still at level 0 shows its name alone; the level text joins from level 1.
    /// </summary>
    private string Title() => Entry is { IsOwned: true, Level: >= 1 }
        ? $"{CostumeNames.Name(Entry)} {CostumeNames.LevelText(Entry)}"
        : CostumeNames.Name(Entry);

    // A costume not owned shows what its last level would give.
    private string AbilityText() =>
        Effect is not { } effect ? "" : Entry.IsOwned ? CostumeNames.Ability(effect, Entry.Level) : CostumeNames.Max(effect);

    private ActionButton ClipButton(string captionKey, int index) => new(captionKey, () => _clip = index)
    {
        Compact = true,
        Grow = 1,
        Name = $"Clip{index + 1}",
        BindLook = () => _clip == index ? Theme.ActButton : Theme.GreyButton,
    };

    /// <summary>
    /// Three captions: apply while not worn, take off while worn, and a plain "in use" for a worn
    /// costume without an effect.
    /// </summary>
    private ActionButton WearButton() =>
        new(() => T(!Entry.IsWorn ? "PopUI/코스튬_적용하기" : Effect is null ? "PopUI/코스튬_적용중" : "PopUI/코스튬_해제하기"), Wear)
        {
            Compact = true,
            Grow = 1,
            Name = "Wear",
            BindLook = () => Entry.IsWorn ? Theme.ClaimButton : Theme.ActButton,
        };

    /// <summary>
    /// The price is null when there is no effect. StatusSetting is tied to the button's release,
    /// not called in LevelUp, so a held run of levels does not ask for it here at each step.
    /// </summary>
    private CostButton LevelUpButton() => new("PopUI/코스튬_레벨업", () => Effect is { } effect ? Wardrobe.PriceOf(effect) : null, LevelUp)
    {
        Compact = true,
        Grow = 1,
        RepeatEvery = RepeatSteps,
        Released = Data.StatusSetting,
        VisibleWhen = () => !Entry.IsAtCap,
    };

    /// <summary>
    /// Takes the place of the level button once the cap is reached. The zero only covers a costume
    /// without an effect, for which this strip is hidden.
    /// </summary>
    private Panel LastLevel() => new(Theme.Strip, new Label(() => $"MAX {Grouped(Effect?.Cap ?? 0)}", Theme.Body.Centered.In(Theme.Gold)))
    {
        Grow = 1,
        VisibleWhen = () => Effect is not null && Entry.IsAtCap,
    };

    private void Wear()
    {
        if (Wardrobe.Wear(Data, Entry.Costume))
            _showcase.Flash.Small(UiSound.WeaponActive);
    }

    private void LevelUp()
    {
        // Any result but Done stops here, so a refused level brings neither a cheer nor a save
        // request.
        if (Wardrobe.LevelUp(Data, Entry.Costume) != StepResult.Done)
            return;

        _showcase.Cheer(UiSound.WeaponUpgrade);
        _leveled();
    }
}
