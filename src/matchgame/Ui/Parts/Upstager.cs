namespace Pacifolium.MatchGame;

/// <summary>Makes some UI unseen while its object is active, so that what that object shows stands alone.</summary>
public sealed class Upstager : Component
{
    public List<UiGroup> Rivals = [];

    protected override void Enabled() => Rivals.ForEach(rival => rival.Alpha = 0);

    protected override void Disabled() => Rivals.ForEach(rival => rival.Alpha = 1);
}
