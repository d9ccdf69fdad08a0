/*
 * Draws with one stroke that lags behind the finger and carries the brush along. StrokeToy's Frame
 * finds the touches and calls BeginStroke and then Pull; when the touch is over, Pull leaves the
 * rest of the way to the FinisciTratto routine and files the stroke as oldScia for undo.
 */
using Pacifolium.FirstToys;

/// <summary>One ink stroke at a time trails the finger, with a brush riding on its head.</summary>
public sealed class SmoothInk : StrokeToy
{
    private const float FadeSeconds = 0.1f;
    private const float GlideEndsWithin = 1;

    /// <summary>How fast the stroke closes on the finger, per second.</summary>
    public float velocitaLerp;

    public SceneObject pennello = null!;
    public List<AudioClip> suoni = [];

    /// <summary>The last finished stroke, which undo removes.</summary>
    public SceneObject? oldScia;

    public void TogglePennello() => pennello.IsActive = !pennello.IsActive;

    public void Undo()
    {
        if (oldScia != null)
            oldScia.Destroy();
        pulsanteUndo.IsActive = false;
    }

    public void AppariPennello() => FadeBrush(1);

    public void ScompariPennello() => FadeBrush(0);

    /// <summary>Lets a released stroke glide on to where the finger lifted.</summary>
    public IEnumerator<Wait> FinisciTratto(Vector3 position, SceneObject stroke)
    {
        // Infinite so that the loop runs at least once.
        var distance = float.PositiveInfinity;
        while (distance > GlideEndsWithin && stroke != null)
        {
            // Measured before the move, so the pass that finds the stroke within reach still
            // advances it once more.
            distance = TalvorFramework.AzzeraAsse(stroke.Position - position, Asse.z).Length();
            Advance(stroke, position, velocitaLerp * 2);
            yield return Wait.NextFrame;
        }
    }

    protected override void Frame()
    {
        // The brush shrinks towards the bottom: its height scale is 0.35 at y = -5 and 0.5 at y =
        // 5.
        pennello.LocalScale = new(0.5f, TalvorFramework.Map(pennello.Position.Y, -5, 5, 0.35f, 0.5f), 0.5f);
        base.Frame();
    }

    protected override void BeginStroke(Vector3 point)
    {
        AppariPennello();
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), pitch: 1, randomPitch: 0.1f, volume: 0.5f, channel: 0, waitForComplete: false);
        sciaAttuale = Spawn(prefabTocco, point);
    }

    protected override void Pull(Touch touch, Vector3 point)
    {
        // Still null for a finger that slid onto the surface without having begun there.
        if (sciaAttuale != null)
            Advance(sciaAttuale, point, velocitaLerp);
        if (!touch.IsOver)
            return;
        // The routine takes the stroke as an argument, since EndStroke empties sciaAttuale
        // straight afterwards.
        if (sciaAttuale != null)
            StartRoutine(FinisciTratto(point, sciaAttuale));
        EndStroke();
    }

    private void EndStroke()
    {
        (oldScia, sciaAttuale) = (sciaAttuale, null);
        ScompariPennello();
    }

    /// <summary>
    /// Covers a share of the remaining gap: at rate 16 and 60 frames a second, about 27 % each
    /// frame.
    /// </summary>
    private void Advance(SceneObject stroke, Vector3 towards, float rate) =>
        pennello.Position = stroke.Position = Vector3.Mix(stroke.Position, towards, Time.Delta * rate);

    private void FadeBrush(float alpha)
    {
        // Stops a fade still running, so that a quick new stroke does not have two fades pulling
        // at the brush.
        pennello.CancelTweens();
        pennello.TweenAlpha(alpha, FadeSeconds);
    }
}
