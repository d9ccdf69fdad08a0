/// <summary>Draws the goal line between two of the three coins, and keeps all three in view.</summary>
public sealed class CameraMonete : Component
{
    /// <summary>
    /// The order matters: TagliaTraguardo looks coins up by index, and Start makes places 1 and 2
    /// the first goal posts, which leaves coin 0 free. The array must hold three coins by then.
    /// </summary>
    public SceneObject[] monete = [];
    public SceneObject cam = null!;
    public Camera myCam = null!;
    public Line linea = null!;
    public SceneObject trigger = null!;
    public SceneObject[] moneteGoal = [];
    public float distanza;

    /// <summary>Raised with the place of a coin that has just become a goal post.</summary>
    public readonly Signal<Vector3> Crossed = new();

    private const float ClosestView = 5;
    private const float WidestView = 15;
    private const float DashesPerUnit = 2;

    public void TagliaTraguardo(int indice)
    {
        var coin = monete[indice];
        // A coin that is already a post cannot score, so its touching the line changes nothing and
        // raises no signal.
        if (coin == moneteGoal[0] || coin == moneteGoal[1])
            return;
        moneteGoal[0] = coin;
        Crossed.Raise(coin.Position);
    }

    protected override void Start() => moneteGoal = [monete[1], monete[2]];

    protected override void LateFrame()
    {
        // One unit further from the camera than the coins, so the line is drawn behind them.
        StretchLine(moneteGoal[0].Position + Vector3.Forward, moneteGoal[1].Position + Vector3.Forward);
        var (a, b, c) = (monete[0].Position, monete[1].Position, monete[2].Position);
        // The widest gap sets the zoom: 3 is raised to 5, 9 stays 9, and 20 is cut to 15.
        distanza = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(a, c), Vector3.Distance(b, c)));
        myCam.OrthographicSize = Math.Clamp(distanza, ClosestView, WidestView);
        cam.Position = Bounds.Of([a, b, c]).Center.WithZ(-10);
    }

    private void StretchLine(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        (trigger.Position, trigger.LocalScale) = (from, new(1, 1, length));
        // Position, facing and Z scale together describe the line; GoalLine reads them to lay its
        // own collider.
        trigger.Rotation = Quaternion.Facing((to - from).Normalized, Vector3.Left);
        (linea.Points[0], linea.Points[1]) = (from, to);
        // Tiling grows with the length, so dashes keep their size: 4 units show 8 repeats.
        linea.OwnMaterial.Tiling = new(DashesPerUnit * length, 1);
    }
}
