/*
 * Fur on the StrokedField base: a stroke leans the hairs now inside the trigger along its movement
 * and asks for a buzz.
 */
using Pacifolium.FirstToys;

/// <summary>A field of fur whose hairs lean the way that they were last stroked.</summary>
public sealed class ControllerPeliNuovo : StrokedField
{
    public SceneObject direzioneIniziale = null!;
    public AudioSource suonoSequin = null!;

    private const float Uprightness = 4;

    public void OrientaSequin(SceneObject hair, Vector3 movement)
    {
        // Normalising drops the stroke's length, so a flat stroke, slow or fast, leans a hair
        // about 14 degrees from z: 1 across to 4 up.
        var forward = movement.Normalized.WithZ(Uprightness);
        vibra = true;
        hair.Rotation = Quaternion.Facing(forward, forward.Normalized.WithZ(0));
    }

    public void Suono()
    {
        suonoSequin.Pitch = 1 + Rng.Range(-0.1f, 0.1f);
        suonoSequin.Play();
    }

    protected override void Lay(SceneObject element) => element.Rotation = direzioneIniziale.Rotation;

    protected override void Stroke(Vector3 movement)
    {
        foreach (var hair in listaSequinToccati)
            OrientaSequin(hair, movement);
    }
}
