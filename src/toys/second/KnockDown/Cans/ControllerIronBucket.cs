/*
 * Runs the can game. Wake turns the models into BottoneIronBucket targets, hooks up the replay
 * button and starts a settling wait, during which IsResetCardIng keeps contacts silent. A replay
 * raises that flag again, clears the balls, puts the cans back a frame later and repeats the wait.
 * Cans call Suona for their knocks, which sound on short-lived copies of one kept audio object.
 */
using Pacifolium.SecondToys;

/// <summary>Stacks of cans that balls knock down, and that the overlay's replay button rebuilds.</summary>
public sealed class ControllerIronBucket : BallThrower
{
    public const float BallScale = 20;

    /// <summary>The first audio object, which is kept as the model for the others.</summary>
    public SceneObject? t_prefabObj;
    public int m_PlayAudioIndex;
    public int m_PlayAudioMaxCount = 20;
    public Signal Rebuilt = new();

    private const int BallLayer = 26;
    private const float AimDepth = 3;
    private const float ImpulsePerUnit = 20;
    private const float PitchSpread = 0.25f;
    private const float SettleSeconds = 1;
    private readonly List<BottoneIronBucket> cans = [];
    private ControllerOpzioni? options;

    /// <summary>
    /// True from construction, so that cans settling into their stacks make no sound before
    /// delayWaitReset clears it.
    /// </summary>
    public ControllerIronBucket() => IsResetCardIng = true;

    public void Suona()
    {
        ControllerOpzioni.Instance.Vibra(CommonZeph.AndroidShakeTime);
        onCreateAudioRes(suono, pitch + Rng.Range(-PitchSpread, PitchSpread), 0, ToySound.Volume);
        CommonZeph.onPlayIphoneShake_Vrok();
    }

    public void onCreateAudioRes(AudioClip clip, float Pitch, float randomPitch, float volume)
    {
        // The model object's own play is counted and never taken off, so the count rests at 1
        // after the first knock. With the default limit, knocks are dropped once it reaches 21:
        // the model and 20 copies.
        if (m_PlayAudioIndex > m_PlayAudioMaxCount)
            return;
        // The first knock creates the model and plays on it; later knocks copy it.
        var audio = t_prefabObj?.Copy(Owner) ?? (t_prefabObj = Owner.Child("audio").With(new AudioSource()));
        StartRoutine(detimeplayAudio(audio, clip, Pitch, volume));
    }

    public void onClickResetIronBucket()
    {
        IsResetCardIng = true;
        onDeteleAllBall();
        StartRoutine(delayReset());
    }

    protected override void Wake()
    {
        foreach (var model in m_ModelParent.Children.SelectMany(stack => stack.Children))
        {
            var can = model.Add<BottoneIronBucket>();
            can.onInitCardData(this, cans.Count);
            cans.Add(can);
        }

        StartRoutine(delayWaitReset());
        // Kept so that Destroyed unhooks the button from the same instance, and does nothing if
        // Wake never got this far.
        options = ControllerOpzioni.Instance;
        options.onSetReplayBtnState(true, onClickResetIronBucket);
        CommonZeph.onAdaptationScreenModel(m_ModelParent);
    }

    protected override void Destroyed()
    {
        if (options != null)
            options.onSetReplayBtnState(false, onClickResetIronBucket);
    }

    protected override void Throw(Body3D ball, Vector2 screenPoint)
    {
        ball.Owner.Scaled(BallScale).OnLayer(BallLayer);
        var target = m_ModelCamera.ScreenToWorld(screenPoint, AimDepth);
        // The offset is not normalised. A tap at mid-screen aims 3 units ahead, which gives an
        // impulse of 60 and sends a ball of mass 2.4 off at 25 units a second; taps nearer the
        // edge throw a little harder.
        ball.AddForce(ImpulsePerUnit * (target - m_ModelCamera.Owner.Position), ForceMode.Impulse);
    }

    private IEnumerator<Wait> delayReset()
    {
        yield return Wait.NextFrame;
        foreach (var can in cans)
            can.onResetIronBucket();
        // IsResetCardIng is still true here, and stays so until this wait ends, so the cans settle
        // silently.
        StartRoutine(delayWaitReset());
        Rebuilt.Raise();
    }

    private IEnumerator<Wait> delayWaitReset()
    {
        yield return Wait.Seconds(SettleSeconds);
        IsResetCardIng = false;
    }

    private IEnumerator<Wait> detimeplayAudio(SceneObject audio, AudioClip clip, float clipPitch, float volume)
    {
        var source = audio.Require<AudioSource>();
        (source.PlayOnWake, source.Pitch, source.Volume, source.Clip) = (false, clipPitch, volume, clip);
        source.Play();
        m_PlayAudioIndex++;
        yield return Wait.Seconds(clip.Length);
        // The model must outlive its clip, since later knocks are copied from it.
        if (audio == t_prefabObj || !audio.IsAlive)
            yield break;
        audio.Destroy();
        m_PlayAudioIndex--;
    }
}
