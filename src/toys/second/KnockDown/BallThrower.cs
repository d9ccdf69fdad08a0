/*
 * Throws a ball from the camera's position for each lone-finger tap: Frame polls SingleTouch,
 * onClickBallFunc spawns the ball, and the subclass's Throw gives it its push. A routine then
 * shrinks and destroys the ball after a delay. Subclasses and their targets share IsResetCardIng,
 * which stays true while targets are being put in place.
 */
namespace Pacifolium.SecondToys;

/// <summary>Base of the toys in which every tap throws a short-lived ball from the camera.</summary>
public abstract class BallThrower : Component
{
    public float pitch = 1;
    public AudioClip suono = null!;
    public Template m_BallPrefab = null!;
    public Camera m_ModelCamera = null!;
    public SceneObject m_ModelParent = null!;
    public List<SceneObject> m_AllBallObjList = [];

    /// <summary>The targets are being set up, and their contacts do not count.</summary>
    public bool IsResetCardIng;

    private const float BallSeconds = 3;
    private const float ShrinkSeconds = 0.5f;

    public void onClickBallFunc(float t_veror_x, float t_veror_y)
    {
        var ball = m_BallPrefab.Instantiate(m_ModelParent, m_ModelCamera.Owner.Position);
        m_AllBallObjList.Add(ball);
        Throw(ball.Require<Body3D>(), new(t_veror_x, t_veror_y));
        StartRoutine(delayDeteleBall(ball));
    }

    public void onDeteleAllBall()
    {
        // The list also holds balls that have already expired, so dead ones are skipped.
        foreach (var ball in m_AllBallObjList.Where(ball => ball.IsAlive))
            ball.Destroy();
    }

    protected abstract void Throw(Body3D ball, Vector2 screenPoint);

    protected override void Frame()
    {
        if (SingleTouch.Began(out var position))
            onClickBallFunc(position.X, position.Y);
    }

    private static IEnumerator<Wait> delayDeteleBall(SceneObject ball)
    {
        yield return Wait.Seconds(BallSeconds);
        // onDeteleAllBall may have destroyed the ball during the wait.
        if (ball.IsAlive)
            ball.TweenScale(0, ShrinkSeconds).Then(() => ball.Destroy());
    }
}
