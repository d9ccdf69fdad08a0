/// <summary>Presses a <see cref="MeshDeformer"/> wherever a finger is.</summary>
public sealed class MeshDeformerInput : Component
{
    public float force = 10;
    /// <summary>
    /// Lifts the pushing point off the surface along its normal, so that the vertices beneath are
    /// driven inwards and not apart.
    /// </summary>
    public float forceOffset = 0.1f;
    public MeshDeformer? deformer;
    public AudioClip audioClippo = null!;

    /// <summary>Raised in every frame for each finger that presses.</summary>
    public readonly Signal Pressed = new();

    protected override void Frame()
    {
        foreach (var touch in Input.Touches)
        {
            if (!Physics3D.Cast(Camera.Main!.ScreenRay(touch.Position), out var hit))
                continue;
            // The sound plays once per touch, while Pressed is raised in each frame the finger is
            // on something.
            if (touch.Phase == TouchPhase.Began)
                GestoreSuoni.Instance.Play(audioClippo, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
            // Without a live deformer, this pass only looks for one on the object hit; pushing
            // starts with the next.
            if (deformer is { IsAlive: true })
                deformer.AddDeformingForce(hit.Point + hit.Normal * forceOffset, force);
            else
                deformer = hit.Object.Get<MeshDeformer>();
            Pressed.Raise();
        }
    }
}
