/*
 * Describes whichever artifact the given function returns and offers its enhancement or
 * transcendence. Everything displayed reads Item afresh, so the panel follows both a new selection
 * and a changed grade without being rebuilt. Graded artifacts can belong to a set and transcend;
 * special ones take the other branch wherever those are concerned. Effects not yet earned are
 * still written out, but in grey.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Artifacts;

/// <summary>The selected artifact: what owning it gives, its set, and the button that enhances or transcends it.</summary>
internal sealed class ArtifactDetail : Widget
{
    /// <summary>The main-quest step that asks for a first enhancement.</summary>
    public const int EnhanceQuest = 82;

    /// <summary>
    /// Kept as a function, not a record, because the selection can change after construction.
    /// </summary>
    private readonly Func<ArtifactRecord> _selected;
    private readonly Showcase _showcase;

    public ArtifactDetail(Func<ArtifactRecord> selected)
    {
        _selected = selected;
        var slot = new ItemSlot(() => ArtifactNames.Art(Item))
        {
            LockedWhen = () => !Item.IsOwned,
            GlowColor = () => ArtifactNames.Look.Color(Item),
        };
        _showcase = Add(new Showcase(
            slot,
            () => ArtifactNames.Name(Item) + ArtifactNames.Suffix(Item),
            Line("PopUI/아티팩트_기본보유효과", BasicEffect),
            Line("PopUI/아티팩트_고유보유효과", () => Owned(ArtifactNames.Effect(Item))),
            Line("PopUI/아티팩트_아티팩트세트", SetMembers),
            Line("PopUI/아티팩트_세트완성효과", SetEffect),
            new Label(() => T(Item is ArtifactDataClass ? "PopUI/아티팩트_미획득" : "PopUI/아티팩트_스페셜미획득"), Theme.Caption.Centered)
            {
                VisibleWhen = () => !Item.IsOwned,
            },
            new Label(() => T("PopUI/아티팩트_보유량") + " " + Grouped(Item.SpareCopies), Theme.Caption.Centered)
            {
                VisibleWhen = () => Item.IsOwned,
            },
            new Row(EnhanceButton(), TranscendButton()))
        {
            Width = 360,
            TitleColor = () => ArtifactNames.Look.Color(Item),
            Subtitle = () => Item is ArtifactDataClass
                ? $"{T("PopUI/아티팩트_등급", ArtifactNames.Letters(Item))} · {MaxText}"
                : $"{T("PopUI/아티팩트_스페셜등급")} · MAX {Item.MaxGrade}",
        });
    }

    private ArtifactRecord Item => _selected();

    private ArtifactSet? Set => Item is ArtifactDataClass graded ? ArtifactSet.Of(graded.Id) : null;

    /// <summary>
    /// Below the top grade this names that grade; on reaching it, the goal becomes the
    /// transcendence limit.
    /// </summary>
    private string MaxText => Item.Grade < Item.MaxGrade ? $"MAX {Item.MaxGrade}" : $"MAX ULTIMATE {ArtifactDataClass.MaxTrans}";

    private string Owned(string text) => Item.IsOwned ? text : ArtifactNames.Greyed(text);

    /// <summary>
    /// The gold tag is taken out for an unowned artifact, since it would end the grey partway
    /// through the line.
    /// </summary>
    private string BasicEffect()
    {
        string hold = Figures.Rate(ArtifactNames.Hold(Item));
        string text = T("PopUI/아티팩트_공체", hold);
        return Item.IsOwned ? text : "[797979]" + text.Replace(Theme.Gold.Tag(), "", StringComparison.Ordinal);
    }

    /// <summary>
    /// Each unowned member starts with the grey tag. The separator sets white again, so the grey of
    /// one name does not run into the next.
    /// </summary>
    private string SetMembers() => Set is { } set
        ? string.Join(
            "\n[FFFFFF]",
            set.Members.Select(id => (Data.Artifact(id).IsOwned ? "" : "[797979]") + ArtifactNames.Name(Data.Artifact(id))))
        : "[797979]" + T("PopUI/아티팩트_세트없음");

    /// <summary>What the set gives at its members' grades, in grey until all of them are owned.</summary>
    private string SetEffect()
    {
        if (Set is not { } set)
            return "[797979]" + T("PopUI/아티팩트_세트효과없음");

        // The text key needs the set's place among the shown sets of its tier, counted from 1.
        // Dropping the last character of a set's first id leaves its tier letters, so the second
        // set of tier B reads the key with "B급2".
        string tier = ArtifactNames.Letters(Item);
        int number = ArtifactSet.Shown.Where(each => each.First.ToString()[..^1] == tier).ToList().IndexOf(set) + 1;
        string text = Figures.Text($"PopUI/아티팩트_{tier}급{number}_세트효과", set.Value(Data));
        return set.IsComplete(Data) ? text : ArtifactNames.Greyed(text);
    }

    private static Column Line(string captionKey, Func<string> text) =>
        new(new Label(() => T(captionKey), Theme.Caption), new Label(text, Theme.Fine with { Wrap = true })) { Gap = 2 };

    /// <summary>Whether enhancing this artifact now would meet the main quest's step that asks for it.</summary>
    public static bool ServesEnhanceQuest(ArtifactRecord artifact) =>
        Data.MainQuestAsks(EnhanceQuest) && Data.Artifact1Data.Contains(artifact)
        && artifact is { IsOwned: true, SpareCopies: >= 1 } && artifact.Grade < artifact.MaxGrade;

    /// <summary>
    /// Shown only while the grade is below its maximum and nothing has been transcended, so it
    /// never stands beside the transcend button, which needs the grade at its maximum. The gate
    /// asks for at least one spare copy. The status refresh is handed to Released, so ArtifactUp
    /// does not call it.
    /// </summary>
    private CostButton EnhanceButton() => new("PopUI/아티팩트_강화", () => Item.UpgradePrice, ArtifactUp)
    {
        Name = "Enhance",
        Grow = 1,
        Gate = new Gate(() => Item.SpareCopies >= 1, "PopUI/아티팩트_아티팩트부족"),
        Extra = new AmountTag(() => ArtifactNames.Art(Item), () => "1", () => Item.SpareCopies < 1),
        VisibleWhen = () => Item.IsOwned && Item.Grade < Item.MaxGrade && Item.Trans == 0,
        Released = Data.StatusSetting,
        HintWhen = () => Data.MainQuestAsks(EnhanceQuest),
    };

    /// <summary>
    /// A special artifact has no transcend price, so the cast yields null, and the pattern below
    /// also keeps the button hidden for it.
    /// </summary>
    private CostButton TranscendButton() => new("PopUI/아티팩트_초월", () => (Item as ArtifactDataClass)?.TransPrice, ArtifactTrans)
    {
        Name = "Transcend",
        Grow = 1,
        VisibleWhen = () =>
            Item is ArtifactDataClass { IsOwned: true, Trans: < ArtifactDataClass.MaxTrans } graded && graded.Grade == graded.MaxGrade,
    };

    private void ArtifactUp()
    {
        if (Item.Upgrade() == StepResult.Done)
            _showcase.Cheer(UiSound.EtherLevelUp);
    }

    /// <summary>
    /// Unlike ArtifactUp, this refreshes the status itself, and only after a step that was done.
    /// </summary>
    private void ArtifactTrans()
    {
        if (Item is not ArtifactDataClass graded || graded.UpTrans() != StepResult.Done)
            return;
        _showcase.Celebrate();
        Data.StatusSetting();
    }
}
