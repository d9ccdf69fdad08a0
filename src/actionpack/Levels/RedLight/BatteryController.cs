/*
 * Turns the gun to its target and draws the shot as a line. onShootLine stores the end point and
 * raises drawSpring; PhysicsStep then draws, counts the time and clears the line.
 */
namespace Zeph;

/// <summary>A paint gun, whose shot shows as a line for half a second.</summary>
public sealed class BatteryController : Component
{
    private const float t_shootTotalTime = 0.5f;

    public int m_batteryID;

    private Line lineRenderer = null!;
    private bool drawSpring;
    private Vector3 m_EndLineVec;
    private float t_smalltime;

    public void onInitBatteryData(int t_id) => m_batteryID = t_id;

    public void onShootLine(Vector3 t_endposition)
    {
        (m_EndLineVec, drawSpring) = (t_endposition, true);
        Owner.Face(t_endposition);
    }

    protected override void Start()
    {
        lineRenderer = Owner.Require("line").Require<Line>();
        lineRenderer.Points = [];
    }

    protected override void PhysicsStep()
    {
        if (!drawSpring)
            return;
        // The start is read again at each step, so the line stays on a gun that moves, while its
        // end stays put.
        lineRenderer.Points = [Owner.Position, m_EndLineVec];
        t_smalltime += Time.PhysicsDelta;
        if (t_smalltime >= t_shootTotalTime)
            (drawSpring, t_smalltime, lineRenderer.Points) = (false, 0, []);
    }
}
