/*
 * Animates the face from the state of the brush: each frame moves pupils, eyelids and mouth part
 * of the way to their goals.
 */
namespace Pacifolium.FirstToys;

/// <summary>Eyes that watch the brush and blink, and a smile that widens while the fur is combed.</summary>
public sealed class FurFace : Component
{
    public FurBrush Brush = null!;
    public SceneObject[] Pupils = [];
    public SceneObject Mouth = null!;

    private const float Reach = 0.17f;
    private const float Quickness = 12;
    private const float BlinkEvery = 4.3f;
    private const float BlinkSeconds = 0.12f;

    private float sinceBlink;

    protected override void Frame()
    {
        sinceBlink = Maths.Wrap(sinceBlink + Time.Delta, BlinkEvery);
        var ease = Time.Delta * Quickness;
        foreach (var pupil in Pupils)
        {
            var eye = pupil.Parent!;
            // The pupil shifts at most 0.17 from the middle of its eye, and goes back there when
            // combing stops.
            var gaze = Brush.IsCombing ? (Brush.Owner.Position - eye.Position).WithZ(0).LimitedTo(Reach) : Vector3.Zero;
            pupil.LocalPosition = Vector3.Mix(pupil.LocalPosition, gaze, ease);
            // In the last 0.12 s of every 4.3 s the eye's height heads for 0, three times as
            // quickly as the rest moves.
            eye.Scaled(1, Maths.Mix(eye.LocalScale.Y, sinceBlink > BlinkEvery - BlinkSeconds ? 0 : 1, ease * 3));
        }

        Mouth.LocalScale = Vector3.Mix(Mouth.LocalScale, Brush.IsCombing ? new(1.15f, 1.2f, 1) : new(0.9f, 0.65f, 1), ease);
    }
}
