/*
 * Gathers the teeth at the start, draws one and waits for presses. A wrong tooth stays down with
 * its collider off, while the drawn one snaps the jaw, and Shut then raises all the teeth for a
 * new round. IsResetAnimation holds off input from the snap until the jaw is back.
 */
using Pacifolium.SecondToys;

/// <summary>Teeth to press one by one. One of them, drawn at random, makes the jaw snap.</summary>
public sealed class ControllerCrocodileToys : Component
{
    public const float ToothTravel = 0.3f;
    public const float JawDegrees = 60;

    /// <summary>
    /// Shorter than JawSeconds, so the press has ended before Shut puts the tooth back at zero.
    /// </summary>
    private const float PressSeconds = 0.2f;
    private const float JawSeconds = 0.5f;
    private const float ShutSeconds = 2;

    public SceneObject m_ToothModelParent = null!;
    public SceneObject m_CrocodileToyModel = null!;
    public float pitch;
    public AudioClip suono = null!;
    public AudioClip Losesuono = null!;
    public Camera m_modelCamera = null!;
    public List<SceneObject> m_ToothObjList = [];
    public int m_LogCurrentSelectIndex;
    public bool IsResetAnimation;

    public Signal Snapped { get; } = new();

    public void onClickToothFunc(SceneObject tooth)
    {
        tooth.Require<MeshCollider3D>().IsEnabled = false;
        tooth.TweenLocalZ(-ToothTravel, PressSeconds);
        Suona(isSepecal: false);
        // A tooth without a marker counts as number 0.
        if ((tooth.Get<BottoneCrocodileToysItem>()?.m_ID ?? 0) != m_LogCurrentSelectIndex)
            return;
        IsResetAnimation = true;
        // The next tooth is drawn already here, which is harmless to the round because input is
        // blocked.
        onInitData();
        m_CrocodileToyModel.TweenLocalRotation(new Vector3(JawDegrees, 0, 0), JawSeconds).Eased(Ease.InQuart).Then(Shut);
    }

    public void onResetToothState()
    {
        foreach (var tooth in m_ToothObjList)
            tooth.At(Vector3.Zero).Require<MeshCollider3D>().IsEnabled = true;
    }

    public void onInitData() => m_LogCurrentSelectIndex = CommonZeph.onGetRandomNumber(0, m_ToothObjList.Count - 1);

    public void Suona(bool isSepecal) => ToySound.Play(isSepecal ? Losesuono : suono, pitch);

    protected override void Start()
    {
        foreach (var (index, holder) in m_ToothModelParent.Children.Index())
        {
            // The number is the holder's place, while the draw goes by the length of the list, so
            // each holder needs a tooth for the two to agree.
            if (Pressable.HeldBy(Pressable.HeldBy(holder)) is { } tooth)
                m_ToothObjList.Add(tooth.With(new BottoneCrocodileToysItem { m_ID = index }));
        }

        onResetToothState();
        onInitData();
    }

    protected override void Frame()
    {
        if (!IsResetAnimation && SingleTouch.Began(out var finger) && Pressable.At(m_modelCamera, finger) is { } tooth)
            onClickToothFunc(tooth);
    }

    private void Shut()
    {
        onResetToothState();
        Suona(isSepecal: true);
        Snapped.Raise();
        // The jaw stays shut for 2 seconds and takes 0.5 to return, so play resumes about 3
        // seconds after the press.
        m_CrocodileToyModel.TweenLocalRotation(Vector3.Zero, JawSeconds).Eased(Ease.OutQuad).Delayed(ShutSeconds)
            .Then(() => IsResetAnimation = false);
    }
}
