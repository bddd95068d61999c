namespace Lunabel.Core.Attendance;

public enum CheckForm
{
    /// <summary>"( count / goal )".</summary>
    Counter,

    /// <summary>"( O )" once done, "( X )" before.</summary>
    YesNo,

    /// <summary>"( count )", done at none left.</summary>
    CountOnly,
}
