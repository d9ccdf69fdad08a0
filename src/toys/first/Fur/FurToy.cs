/*
 * Builds a coat of hair strands that lean towards a brush dragged by the finger, with a face on
 * top. Build makes one follower object and hands it both to FurBrush, with its collider and sound,
 * and to ControllerPeli as tocco, so that contact and direction come from the same place. The
 * finger pane then drives the brush by press, keep and release, and FurFace is given the same
 * brush.
 */
namespace Pacifolium.FirstToys;

/// <summary>A shaggy little monster that likes to be combed.</summary>
public sealed class FurToy : ToyTemplate
{
    /// <summary>
    /// FurNap only subtracts from TopOrder, so no strand sorts above 300. The face at 301 and the
    /// pupils at 302 therefore stay clear of the hair.
    /// </summary>
    private const int FaceOrder = FurNap.TopOrder + 1;
    private static readonly Rect Coat = Rect.Between(new(-2.1f, -3.15f), new(2.15f, 2.9f));

    public override ToyCard Card => new("PELO", Title: ("梳毛毛", "Fluffy fur"), Hint: ("滑动梳毛", "Drag to comb the fur"));

    private static SoundClip Brushing => field ??= Timbre.Hiss(2, 1900, 0.7f).LowPass(4000).Rough(14, 0.4f).Looped().Clip(-1);

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 2 });
        var stage = Stage.Flat(root, Palette.Lilac).WithBackdrop(Art.Sprite("den"));
        var follower = root.Child("Brush").With(new Body2D { IsKinematic = true });
        // The collider starts disabled, so the brush touches no strand at first. Its coat is 0.7
        // larger than the real one in both directions, 0.35 a side, so x runs from -2.45 to 2.5.
        var brush = follower.Add(new FurBrush
        {
            Bristles = follower.Add(new CircleCollider2D { Radius = 0.42f, IsTrigger = true, IsEnabled = false }),
            Rustle = SustainedSound.On(root, Brushing),
            Coat = Rect.Around(Coat.Center, Coat.Size + new Vector2(0.7f)),
        });
        brush.Rustle.Source.Gain = 1.6f;
        var lockOfHair = Art.Sprite("lock").Sized(0.58f).Pivoted(0.36f, 0.5f);
        root.Add(new ControllerPeli
        {
            telecamera = stage.Camera,
            offset = 0.15f,
            altoSx = root.Child("TopLeft").At(Coat.Min.X, Coat.Max.Y),
            bassoDx = root.Child("BottomRight").At(Coat.Max.X, Coat.Min.Y),
            container = root.Child("Coat"),
            petaloPrefab = Of("Strand", strand => BuildStrand(strand, lockOfHair)),
            tocco = follower,
        });
        root.Add(new FurFace
        {
            Brush = brush,
            Pupils = [BuildEye(root.Child("LeftEye").At(-0.68f, 1.65f)), BuildEye(root.Child("RightEye").At(0.68f, 1.65f))],
            Mouth = root.Child("Mouth").At(0, 0.88f).Sprite(Art.Sprite("mouth").Sized(1.2f).Pivoted(0.5f, 0.85f), FaceOrder),
        });

        var pane = FingerPane.On(root.Child("Pane"));
        pane.onPress.Add(brush.Press);
        pane.onPress.Add(root.Add(new AudioSource { Clip = Sounds.Wipe, Volume = 0.4f }).Play);
        pane.onKeep.Add(brush.Move);
        pane.onRelease.Add(brush.Lift);
    }

    private static void BuildStrand(SceneObject strand, Sprite picture)
    {
        // The picture runs along the pivot's z axis, which is the one that turns to the finger.
        var pivot = strand.Child("Pivot");
        var hair = pivot.Child("Hair").Turned(0, -90, 0).Sprite(picture);
        // The trigger and Pelo share the strand's own object, while only the pivot below it turns,
        // so combing never moves the collider.
        strand.Add(new CircleCollider2D { Radius = 0.05f, IsTrigger = true });
        var pelo = strand.Add(new Pelo { mesh = pivot, spriteRend = hair.Require<SpriteRenderer>() });
        strand.Add(new FurNap { Strand = pelo });
    }

    /// <summary>
    /// The chain ends on the child, so the caller gets the pupil to move, not the eye.
    /// </summary>
    private static SceneObject BuildEye(SceneObject eye) =>
        eye.Sprite(Art.Sprite("eye").Sized(1.25f), FaceOrder).Child("Pupil").Sprite(Art.Sprite("pupil").Sized(0.54f), FaceOrder + 1);
}
