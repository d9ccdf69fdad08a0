/// <summary>One piece of a candy's rim.</summary>
public sealed class SugerCakeSmallController : Component
{
    /// <summary>How far a piece drops.</summary>
    public const float Drop = 0.4f;

    public Vector3 m_SeparatePosition;

    /// <summary>The chip that falls in its place when the candy cracks.</summary>
    public SceneObject? m_BabyFragmentObj;
    public int ID = -1;

    public void onInitSugerCakeData(int t_id) => ID = t_id;

    public void onPlayFragmentationAniamtion(bool issuessful, Action? t_action) =>
        (issuessful ? Owner : m_BabyFragmentObj)?.TweenLocalPosition(m_SeparatePosition.WithY(-Drop), 0.3f).Eased(Ease.OutQuint)
            .Then(t_action);
}
