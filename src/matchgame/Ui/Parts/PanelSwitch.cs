namespace Pacifolium.MatchGame;

/// <summary>Lets scene data close or hide the object that carries it.</summary>
public sealed class PanelSwitch : Component
{
    public void Close() => UIHelper.Close(this);

    public void Open() => UIHelper.Open(this);

    public void Hide() => Owner.IsActive = false;
}
