namespace Lunabel.Game.UI.Common;

/// <summary>The players that make every sound of the game. They live for the whole run.</summary>
public sealed class SoundPlayers : Node
{
    public SoundUI_MG Interface { get; } = new();

    public Sound_MG Battle { get; } = new();

    public BGM_MG Music { get; } = new();
}

public sealed class SoundUI_MG
{
    public void SE_Play(UiSound sound) { }
}

public sealed class Sound_MG
{
    public void SE_Play(BattleSound sound) { }

    public void PlayHit(bool low) { }
}

public sealed class BGM_MG
{
    public void BGM_Play(Music track) { }

    public void StopBGM() { }
}
