namespace Pacifolium.SecondToys;

/// <summary>A cue that lies beside the table, lines up behind the ball while one aims, and jabs at the shot.</summary>
public sealed class CueStick : Component
{
    public BilliardsManager Game = null!;

    /// <summary>Holds the aiming line, which must follow the ball without rolling with it.</summary>
    public SceneObject Sight = null!;

    private const float Height = 0.25f;
    private const float DrawPerForce = 0.0012f;
    private const float FollowThrough = 0.35f;
    private const float Quickness = 22;

    private (Vector3 Position, Quaternion Rotation) rest, goal;
    private float struckAt = float.NegativeInfinity;

    public void Jab()
    {
        struckAt = Time.Now;
        goal.Position = Game.white_ball.Position.WithY(Height);
    }

    protected override void Start() => rest = (Owner.Position, Owner.Rotation);

    protected override void LateFrame()
    {
        var ball = Game.white_ball.Position;
        Sight.Position = ball;
        if (Game.is_click)
        {
            var rotation = Quaternion.Euler(0, Game.angle, 0);
            goal = (ball.WithY(Height) + rotation * Vector3.Left * (PoolTable.BallRadius + Game.speed * DrawPerForce), rotation);
        }
        else if (Time.Now > struckAt + FollowThrough)
        {
            goal = rest;
        }

        Owner.Position = Vector3.Mix(Owner.Position, goal.Position, Quickness * Time.Delta);
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, goal.Rotation, Quickness * Time.Delta);
    }
}
