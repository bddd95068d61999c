namespace Lunabel.Core.Store;

// Kept on the device, not in the save. The values here are those of a first start.
public sealed partial class Data_MG
{
    /// <summary>The name of an ability preset that the player has not named.</summary>
    public const string NoAbilityName = "#none#";

    public string Lang = "", ChatLang = "";

    /// <summary>0 when signed in or linked, 1 for a guest.</summary>
    public int LoginType;
    public string UID = "", PushToken = "";

    public bool Setting_Push = true, Setting_BGM = true, Setting_SE = true, Setting_Damage = true, Setting_Magic = true, Setting_Frame;
    public bool MainQuest_Show = true, MaxMagicHide, MaxCosAbilityHide, Contents2X;

    /// <summary>True once the prologue has been read.</summary>
    public bool Prolog_Show;

    /// <summary>True shows the wings.</summary>
    public bool WingHide = true;

    /// <summary>True keeps waiting advert rewards out of the notice marks.</summary>
    public bool AdShow;

    /// <summary>From 0 to 1.</summary>
    public float SpiritEffectSize = 1, AwakeEffectSize = 1;

    public bool Dungeon_AutoRetry = true, Dungeon_NextAutoRetry = true, Dungeon_NextAutoRetryX10;
    public bool Dimension_AutoRetry = true, Dimension_NextAutoRetry = true, Dimension_NextAutoRetryX10;
    public bool Explore_AutoRetry, Explore_NextAutoRetry, Line_NextAutoRetry, DayDungeon_AutoRetry;

    /// <summary>Stops automatic explore runs once the area's artifacts are complete.</summary>
    public bool ArtifactMaxCheck = true;

    /// <summary>Runs that one skip performs.</summary>
    public double DungeonSkipCount = 1, DimensionSkipCount = 1, ExploreSkipCount = 1;

    public readonly Numbered<bool> AbilityLock = new(8);
    public readonly Numbered<string> AbilityName = new(8, NoAbilityName);

    /// <summary>1 plays a cleared stage again in place of the next.</summary>
    public int StageRestart, HellStageRestart;

    /// <summary>Starts repeating a stage whose first clear took longer than AutoStopTime seconds.</summary>
    public bool AutoStop;
    public double AutoStopTime = 30;

    /// <summary>Leaves the deep stages after HellCountTime tries.</summary>
    public bool HellCount;
    public double HellCountTime = 150;

    public bool IsGuest
    {
        get => LoginType != 0;
        set => LoginType = value ? 1 : 0;
    }
}
