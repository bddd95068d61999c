namespace Lunabel.Game.UI.Common;

/// <summary>One save for all that the player did on a screen. Add it to the screen: it is carried out when that is hidden.</summary>
public sealed class PendingSave(SaveType type = SaveType.Ordinary) : Node
{
    private bool _isDue;

    public void Request() => _isDue = true;

    protected override void OnHide()
    {
        if (_isDue)
            Data.DataSave(type);
        _isDue = false;
    }
}
