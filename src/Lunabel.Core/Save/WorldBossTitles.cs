using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save;

/// <summary>The three ranking titles that run out. Each is saved as a flag, ◈, and its expiry's year◇month◇day◇hour.</summary>
public static class WorldBossTitles
{
    public const string NotHeld = "0◈-1◇-1◇-1◇-1";

    /// <summary>Takes away every title whose hour has passed, also from the chat. True if there was one.</summary>
    public static bool Expire(Data_MG data, DateTime now)
    {
        bool expired = false;
        for (int title = 1; title <= data.AchiveData_WorldBoss.Count; title++)
        {
            string held = data.AchiveData_WorldBoss[title];
            if (WireText.Field(held, '◈', 0) is "1" && WireText.FieldCount(held, '◈') > 1
                && now > WireText.CalendarMoment(WireText.Field(held, '◈', 1), fields: 4))
            {
                expired = true;
                data.Change(Key.AchiveData_WorldBoss[title], NotHeld);
                if (data.ChattingAchive_Select == title)
                    data.Change(Key.ChattingAchive_Select, 0);
            }
        }

        return expired;
    }
}
