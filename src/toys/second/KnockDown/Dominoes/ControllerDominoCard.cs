/*
 * Fills the rows with dominoes, counts those that have been struck, and stands them all up again
 * once the count reaches the total. Cards report through onCollierCard, and onResetCard starts a
 * routine that puts them back after three seconds. IsResetCardIng is true for that whole time, so
 * contacts go uncounted and DominoSetter does not ask for a second reset. The count for the round
 * starts again at zero, while the total on the label keeps growing.
 */
using Pacifolium.SecondToys;

/// <summary>Rows of dominoes that balls topple. They stand up again once each has been struck by another.</summary>
public sealed class ControllerDominoCard : BallThrower
{
    public const float BallMass = 0.5f;
    public const float ForcePerUnit = 100;
    public const int CardsPerRow = 10;
    public const float Spacing = 0.5f;

    public List<SceneObject> m_CardModelParent = [];
    public List<Template> m_CardModelPrefab = [];
    public UiText m_Text_Count = null!;
    public int m_TotalCardCount;
    public int m_CurrentCardCount;
    public int m_AllCardCount;
    public Signal StoodUp = new();

    private const float ResetSeconds = 3;
    private const float LabelHeight = 0.8f;

    public static Quaternion Upright => Quaternion.Euler(90, 0, 0);

    public void onCollierCard()
    {
        if (IsResetCardIng)
            return;
        m_CurrentCardCount++;
        m_AllCardCount++;
        onUpdateCountText();
        // DominoToy's six rows of ten make the total 60, so the 60th counted card starts the
        // reset.
        if (m_CurrentCardCount >= m_TotalCardCount)
            onResetCard();
    }

    public void onUpdateCountText() => m_Text_Count.Text = $"{m_AllCardCount}";

    public void onResetCard()
    {
        IsResetCardIng = true;
        m_CurrentCardCount = 0;
        StartRoutine(delayReset());
    }

    public void Suona()
    {
        // Knocks can overlap on channels 0 to 2; when all three are busy, the next cuts off
        // channel 2.
        ToySound.Play(suono, pitch, lastChannel: 2);
        CommonZeph.onPlayIphoneShake_Vrok();
    }

    protected override void Start()
    {
        foreach (var row in m_CardModelParent)
        {
            for (var i = 0; i < CardsPerRow; i++)
            {
                var model = m_CardModelPrefab[CommonZeph.onGetRandomNumber(0, m_CardModelPrefab.Count - 1)];
                // IDs start at 1, and the counter ends as the number of cards. DominoSetter
                // staggers its ripple by ID.
                model.Instantiate(row).At(PlaceInRow(i)).Add<BottoneCard>().onInitCardData(this, ++m_TotalCardCount);
            }
        }

        CommonZeph.onAdaptationScreenModel(m_ModelParent);
        var label = m_Text_Count.Owner;
        label.LocalPosition = label.LocalPosition.WithY(LabelHeight * (Screen.Height / 2));
    }

    protected override void Throw(Body3D ball, Vector2 screenPoint)
    {
        // The half-screen shift and the flipped z below match the mirrored main camera set up in
        // DominoToy.BuildSight; change them together.
        var aim = Camera.Main.ScreenToWorld(screenPoint - new Vector2(0, Screen.Height / 2)) - Owner.Position;
        ball.Mass = BallMass;
        ball.AddForce(ForcePerUnit * aim.WithZ(-aim.Z));
    }

    /// <summary>
    /// Ten cards run from z = 0 to 4.5, and DominoToy starts the lane's second row 5 further on, so
    /// the gap stays even.
    /// </summary>
    private static Vector3 PlaceInRow(int index) => new(0, 0, Spacing * index);

    private IEnumerator<Wait> delayReset()
    {
        yield return Wait.Seconds(ResetSeconds);
        foreach (var row in m_CardModelParent)
        {
            // Rows hold their cards in the order Start made them, so the child index gives back
            // the place.
            for (var i = 0; i < row.Children.Count; i++)
            {
                var card = row.Children[i].Require<BottoneCard>();
                card.Place(PlaceInRow(i), Upright);
                card.onResetCard();
            }
        }

        IsResetCardIng = false;
        StoodUp.Raise();
    }
}
