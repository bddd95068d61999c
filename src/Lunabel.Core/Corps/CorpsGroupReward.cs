using Lunabel.Core.Requests;

namespace Lunabel.Core.Corps;

/// <summary>What an ended week's group reward gave: the kills that it was for, and the rubies and badges that the mail brings.</summary>
public sealed record CorpsGroupReward(int Kills, int Ruby, int Badges)
{
    public string Answer() => WireText.Join('◈', Kills, Ruby, Badges);

    /// <summary>Null for an answer that lacks one of the three numbers.</summary>
    public static CorpsGroupReward? Read(string? text)
    {
        string[] fields = (text ?? "").Split('◈');
        return fields.Length >= 3 && WireText.TryInt(fields[0], out int kills) && WireText.TryInt(fields[1], out int ruby)
            && WireText.TryInt(fields[2], out int badges)
                ? new CorpsGroupReward(kills, ruby, badges)
                : null;
    }
}
