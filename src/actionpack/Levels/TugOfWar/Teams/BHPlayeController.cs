/// <summary>Marks a team as a whole. Its members are moved and animated by <see cref="BHPlayerController"/>.</summary>
public sealed class BHPlayeController : Component
{
    public int m_TeamId;
    public BHManController? _BHManController;

    public void OnInitRoleData(BHManController controller) => _BHManController = controller;
}
