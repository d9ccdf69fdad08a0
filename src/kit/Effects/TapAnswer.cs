namespace Pacifolium.Kit;

/// <summary>
/// Sounds when a finger lands on something that invites a touch but is not how the toy is played.
/// It has no collider, so the toy's own rays and bodies never meet it.
/// </summary>
public sealed class TapAnswer : Component
{
    private const float PitchSpread = 0.04f;

    public readonly Signal Tapped = new();
    public AudioSource Voice = null!;

    /// <summary>In world units, round the object and facing the camera.</summary>
    public Vector2 Size;

    /// <summary>A press on a solid collider of these layers is the toy's own, and gets no answer.</summary>
    public LayerMask YieldsTo;

    public static TapAnswer On(SceneObject place, float width, float height, AudioClip clip, LayerMask yieldsTo = default) =>
        place.Add(new TapAnswer
        {
            Voice = place.Child("Voice").Add(new AudioSource { Clip = clip, Volume = 0.45f }),
            Size = new(width, height),
            YieldsTo = yieldsTo,
        });

    protected override void Frame()
    {
        if (!Input.Pressed() || UiPointer.IsOverUi())
            return;
        var ray = Camera.Main.ScreenRay(Input.Pointer);
        if (!IsCrossedBy(ray) || Physics3D.Cast(ray, out _, mask: YieldsTo))
            return;
        Voice.Pitch = 1 + Rng.Range(-PitchSpread, PitchSpread);
        Voice.Play();
        Tapped.Raise();
    }

    private bool IsCrossedBy(Ray ray)
    {
        var eye = Camera.Main.Owner;
        if (!ray.MeetsPlane(Owner.Position, eye.Forward, out var hit))
            return false;
        var offset = hit - Owner.Position;
        return Rect.Around(Vector2.Zero, Size).Contains(new(Vector3.Dot(offset, eye.Right), Vector3.Dot(offset, eye.Up)));
    }
}
