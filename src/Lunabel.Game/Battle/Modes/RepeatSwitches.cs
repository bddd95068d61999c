namespace Lunabel.Game.Battle.Modes;

/// <summary>A switch of this device's settings, held in the store.</summary>
public delegate ref bool Switch(Data_MG data);

/// <summary>
/// A mode's three repeat switches: again by itself, to the next stage, and ten stages at a time. Each needs the one before it, so
/// that the next stage is only repeated while repeating is on, and ten at a time only while the next stage is.
/// </summary>
public sealed class RepeatSwitches(Switch again, Switch? next = null, Switch? tenAtOnce = null)
{
    private static bool s_never;

    /// <summary>For a mode that is never entered again by itself: its one switch stays off.</summary>
    public static RepeatSwitches None { get; } = new(_ => ref s_never);

    /// <summary>What the first switch is called and the picture it shows, for a mode whose only repeat is the next stage.</summary>
    public string Caption { get; init; } = "ContentsUI/던전_자동재도전";

    public string AgainIcon { get; init; } = "Repeat";

    /// <summary>The first switch's word under its picture.</summary>
    public string AgainWord { get; init; } = "ContentsUI/반복_다시";

    public bool HasNext => next is not null;

    public bool HasTenAtOnce => tenAtOnce is not null;

    public bool Again
    {
        get => again(Data);
        set
        {
            again(Data) = value;
            if (!value)
                Next = false;
        }
    }

    public bool Next
    {
        get => next is not null && next(Data);
        set
        {
            if (next is null)
                return;

            next(Data) = value;
            if (value)
                again(Data) = true;
            else
                TenAtOnce = false;
        }
    }

    public bool TenAtOnce
    {
        get => tenAtOnce is not null && tenAtOnce(Data);
        set
        {
            if (tenAtOnce is not null)
                tenAtOnce(Data) = value && Next;
        }
    }

    /// <summary>
    /// Puts the switches in order again, as a stored set may not be: the next stage without repeating is switched off, never
    /// repeating on, which would spend keys that the player meant to keep.
    /// </summary>
    public void Settle() => Next = Next && Again;

    public void AllOff() => Again = false;
}
