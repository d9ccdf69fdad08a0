/// <summary>Tells when the bonus's card has flipped or, on the paper, when that has missed the card.</summary>
public sealed class RedCardController : Component
{
    /// <summary>
    /// Raised by onTurnCard alone; a card that lands face down by itself reports only through
    /// m_OverCB.
    /// </summary>
    public readonly Signal Turned = new();
    public bool IsRedCard = true;

    private const float SettleCheckSeconds = 0.5f;
    private const float SettledSpeed = 0.3f;

    private Body3D m_rigidbody = null!;
    /// <summary>
    /// Set by the card's first touch of Paper_Blue, or by the paper's first contact with anything,
    /// and not cleared here, so a component reports one throw.
    /// </summary>
    private bool isblueplay;
    private bool islistergrond;
    private Action? m_OverCB;
    private bool IslisterOver;
    private float m_smalltime;

    // Euler angles fold a half turn about x into the other two axes, so the angle is taken from the card's normal.
    private bool IsFaceDown => Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(Owner.Up.Z, Owner.Up.Y)), 360) is >= 150 and <= 210;

    public void onInitRedCardData(Action? t_overcb) => m_OverCB = t_overcb;

    public void onTurnCard()
    {
        m_rigidbody.Velocity = Vector3.Zero;
        Owner.LocalEulerAngles = new(180, 0, 0);
        Turned.Raise();
    }

    protected override void Start() => m_rigidbody = Owner.Require<Body3D>();

    protected override void Frame()
    {
        // The clock runs only while a landing is being watched, and starts again after each check
        // that finds the card still rising.
        if (!IslisterOver || (m_smalltime += Time.Delta) < SettleCheckSeconds)
            return;
        m_smalltime = 0;
        if (m_rigidbody.Velocity.Y > SettledSpeed)
            return;
        IslisterOver = false;
        m_OverCB?.Invoke();
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (IsRedCard)
            CardTouched(contact.Object.Name);
        else
            PaperTouched(contact.Object.Name);
    }

    private void CardTouched(string other)
    {
        // Arms the landing check, so that the card lying on the plane before the blow reports
        // nothing.
        if (other == "Paper_Blue" && !isblueplay)
        {
            isblueplay = islistergrond = true;
            m_rigidbody.AddForce(new(0, 3, 0), ForceMode.VelocityChange);
        }
        else if (other == "Plane" && islistergrond)
        {
            // A landing counts once. With the normal straight down the angle is 180, inside 150 to
            // 210, and Frame waits for rest; otherwise onTurnCard lays the card over and the
            // callback follows at once.
            CommonZeph.onPlayIphoneShakeByTime(150);
            (islistergrond, IslisterOver) = (false, IsFaceDown);
            if (IslisterOver)
                return;
            onTurnCard();
            m_OverCB?.Invoke();
        }
    }

    private void PaperTouched(string other)
    {
        if (!isblueplay && other == "Plane")
        {
            CommonZeph.onPlayIphoneShakeByTime(150);
            m_OverCB?.Invoke();
        }

        // Set after any first contact, so a paper that touches something else before the plane
        // never calls back.
        isblueplay = true;
    }
}
