using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Accessories;

/// <summary>
/// Dismantles every spare copy of every earring, ring and necklace, whichever list is shown, and says which types gave some.
/// </summary>
internal static class DismantleAll
{
    public static void Run(IReadOnlyList<AccessoryList> lists)
    {
        var lines = new List<string>();
        foreach (var list in lists)
        {
            var dismantled = list.Items.Where(item => item.SpareCopies >= 1 && item.Divine(all: true)).ToList();
            foreach (var item in dismantled)
                list.CardOf(item).Spend();
            if (dismantled.Count > 0)
                lines.Add(T($"PopUI/장비_{list.Type.Word}분해완료"));
        }

        if (lines.Count == 0)
        {
            Toast(T("PopUI/전체분해_장신구없음"));
            return;
        }

        Toast(string.Join("\n", lines), ToastSeconds.Long);
        Play(UiSound.WeaponCompose);
    }
}
