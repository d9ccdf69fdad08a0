/// <summary>The paper's swing and its drop on to the card.</summary>
public sealed partial class Level_07_Controller
{
    private const float Reach = 3.4f;
    private const float Bullseye = 0.3f;
    private const float ResultDelay = 2;

    private SceneObject m_Red_Paper = null!;
    private SceneObject m_Blue_Paper = null!;
    private WorldText m_CardTimesText = null!;
    private RedCardController m_Red_PaperRigidbody = null!;
    private Body3D m_Blue_PaperRigidbody = null!;
    private bool IsShowPlayPaperTip;
    private Sequence? m_CurrentSequene;

    /// <summary>2 to 3 in tenths, by how near to the card the paper was dropped.</summary>
    public static float Multiplier(float distance)
    {
        // Any distance up to about 0.57 gives the full 3, and 3.4 or more gives 2. At a distance
        // of 2 the nearness is 0.49, whose tenths are cut off to 4, for 2.4.
        var nearness = Maths.Clamp01((Reach - distance) / Reach * 1.2f);
        return (20 + (int)(10 * nearness)) / 10f;
    }

    protected override void Frame()
    {
        if (!IsShowPlayPaperTip || !Input.Pressed())
            return;
        // Cleared before the throw, so a second press cannot drop the paper again.
        m_TipNode.IsActive = IsShowPlayPaperTip = false;
        Throw();
    }

    private static float Stray() => CommonZeph.onGetRandomNumber(-10, 10) / 10f;

    private void FindPapers()
    {
        (m_Red_Paper, m_Blue_Paper) = (Owner.Require("Paper_Red"), Owner.Require("Paper_Blue"));
        m_CardTimesText = Part<WorldText>("Paper_Red/times");
        m_Red_PaperRigidbody = m_Red_Paper.Require<RedCardController>();
        m_Blue_PaperRigidbody = m_Blue_Paper.Require<Body3D>();
    }

    private void Swing()
    {
        // The two ends lie on either side of the card, and the midpoint between them, (-5, 6,
        // -12), is right above it. Each round makes a new sequence, so the field must be replaced
        // for Throw to pause the current one.
        m_CurrentSequene = m_Blue_Paper.Sequence()
            .Next(m_Blue_Paper.TweenLocalPosition(new(-2, 6, -13.5f), 1))
            .Next(m_Blue_Paper.TweenLocalPosition(new(-8, 6, -10.5f), 1));
        m_CurrentSequene.Then(Swing);
    }

    private void Throw()
    {
        if (m_CurrentSequene is null)
            return;
        // Pausing also keeps Then from starting another swing, which would pull against the fall.
        m_CurrentSequene.IsPaused = true;
        // Height is left out, so the score depends on the aim alone and is settled before the
        // paper lands.
        var distance = Vector2.Distance(m_Red_Paper.LocalPosition.XZ, m_Blue_Paper.LocalPosition.XZ);
        // A near-perfect drop gets a random sideways push of up to 1 on each axis; others fall
        // straight.
        var offset = distance < Bullseye ? new Vector3(Stray(), 0, Stray()) : Vector3.Zero;
        m_CurrentTimes = Multiplier(distance);
        m_UI_Times.Text = m_CardTimesText.Text = $"X{m_CurrentTimes:0.#}";

        m_Blue_PaperRigidbody.UsesGravity = true;
        m_Blue_PaperRigidbody.AddForce(offset.WithY(-30), ForceMode.VelocityChange);
        // Both callbacks can ask for the result. ShowResult acts on the first request and ignores
        // the other.
        m_Blue_Paper.Get<RedCardController>()?.onInitRedCardData(() =>
        {
            m_Red_PaperRigidbody.onTurnCard();
            Delay(ResultDelay, ShowResult);
        });
        m_Red_PaperRigidbody.onInitRedCardData(() => Delay(ResultDelay, ShowResult));
    }
}
