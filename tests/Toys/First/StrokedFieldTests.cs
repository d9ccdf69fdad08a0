/*
 * Checks a field of hairs that a finger strokes: how the rows are laid out, which hairs lean, and
 * what is left of the old hairs after the field is made again. MakeFur builds a small field inside
 * an opened toy, and TouchAt makes touches along its top row. OnPress starts a stroke and
 * FinisciTratto ends it, with frames run in between so that the field can follow.
 */
using Pacifolium.App;
using Pacifolium.FirstToys;

namespace Pacifolium.Tests;

public class StrokedFieldTests : RuntimeTest
{
    [Fact]
    public void FurLiesInStaggeredRowsAndLeansAlongTheStroke()
    {
        var fur = MakeFur();
        Assert.Equal(12, fur.numeroSequin);
        Assert.Equal(new Vector3(0, 0, 0), fur.listaSequin[0].Position);
        // Index 6 opens the second row, one gapTraRighe lower and shifted right by 0.25.
        Assert.Equal(new Vector3(0.25f, -1, 0), fur.listaSequin[6].Position);
        Assert.False(fur.prefabSequin.IsActive);

        fur.OnPress(TouchAt(fur, -1));
        Step(3);
        fur.FinisciTratto(TouchAt(fur, 5));
        Run(1);
        // The lean is one part along the stroke to four parts forward. The second row stays
        // upright because it lies 1 away, beyond the 0.4 and 0.1 radii of finger and hair
        // together.
        var leaning = Vector3.Normalize(new(1, 0, 4));
        Assert.All(fur.listaSequin[..6], hair => Assert.True(Vector3.Distance(leaning, hair.Forward) < 0.001f));
        Assert.All(fur.listaSequin[6..], hair => Assert.Equal(Quaternion.Identity, hair.Rotation));

        fur.Suono();
        Assert.True(fur.suonoSequin.IsPlaying);
        Assert.InRange(fur.suonoSequin.Pitch, 0.9f, 1.1f);
    }

    [Fact]
    public void ANewFieldForgetsWhatTheFingerRestedOn()
    {
        var fur = MakeFur();
        fur.OnPress(TouchAt(fur, 1));
        Run(0.1f);
        Assert.NotEmpty(fur.listaSequinToccati);
        fur.Rigenera();
        Run(0.1f);
        // The finger is still down and may touch new hairs, so the list need not be empty, only
        // free of old ones.
        Assert.All(fur.listaSequinToccati, hair => Assert.Contains(hair, fur.listaSequin));
        Assert.Equal(12, fur.containerSequin.Children.Count);
    }

    private static Tocco TouchAt(StrokedField field, float x) => new(0, field.Owner) { posizioneWorld = new(x, 0, 0) };

    private ControllerPeliNuovo MakeFur()
    {
        // Any open toy gives the field a camera and the options overlay.
        StartGame(new AppOptions { Toy = "PELO" });
        Run(0.2f);
        Camera.Main.Owner.Root.GetBelow<Touchable>()!.Owner.IsActive = false;
        var root = new SceneObject("Fur");
        // Starts 3 to the left of the first hair, out of reach of the field until a test presses.
        var finger = root.Child("Finger").At(-3, 0).With(new Body3D { IsKinematic = true })
            .With(new SphereCollider3D { Radius = 0.4f, IsTrigger = true });
        var fur = finger.Add(new ControllerPeliNuovo
        {
            prefabSequin = root.Child("Hair").With(new SphereCollider3D { Radius = 0.1f }),
            direzioneIniziale = root,
            myTrans = finger,
            angoloAltoSx = root,
            angoloBassoDx = root.Child("Corner").At(3, -2),
            containerSequin = root.Child("Hairs"),
            gapTraRighe = 1,
            distanzaTraFili = 0.25f,
            raggioSequin = 0.25f,
            coloriCausali = [Palette.Teal],
            materialeSequin = new(),
            suonoSequin = root.Add(new AudioSource { Clip = Sounds.Wipe }),
        });
        Step(2);
        return fur;
    }
}
