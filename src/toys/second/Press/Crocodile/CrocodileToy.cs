/*
 * Assembles the crocodile and hands its moving parts to a ControllerCrocodileToys component. Build
 * makes the stage first, since the controller needs its camera, then the body, the hinged upper
 * jaw and a holder, socket and tooth for each entry of ToothPlaces. The controller's Snapped
 * signal sets off the jiggle and the sparkle.
 */
using static Pacifolium.SecondToys.CrocodileModels;

namespace Pacifolium.SecondToys;

/// <summary>A crocodile on a river bank, with one sore tooth.</summary>
public sealed class CrocodileToy : ToyTemplate
{
    private const float ToothSinks = 0.46f;
    /// <summary>
    /// Scales the socket so that a move of ToothTravel in its own units comes to 0.46 in the
    /// holder's.
    /// </summary>
    private const float HolderScale = ToothSinks / ControllerCrocodileToys.ToothTravel;

    public override ToyCard Card =>
        new("CROCODILETOYS", Title: ("咬手鳄鱼", "Crocodile"), Hint: ("按牙齿，小心被咬", "Press the teeth, if you dare"));

    private static SoundClip Chomp => field ??=
        (Sounds.Snap.Sound
         + Sounds.PlasticKnock.Sound.Pitched(0.6f)
         + Timbre.Thump(110, 0.16f)
         + Sounds.Boing.Sound.At(0.08f) * 0.4f).Room().Clip();

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Butter, height: 13, pitch: 36, target: new(0, 1.2f, 0.3f))
            .WithBackdrop(Art.Sprite("bank"));
        var toy = root.Add(new ControllerCrocodileToys { pitch = 1, suono = Sounds.BigButtonDown, Losesuono = Chomp });
        toy.m_modelCamera = stage.Camera;

        var crocodile = root.Child("Crocodile").At(0.05f, 0).Turned(0, 210, 0);
        var plastic = Materials.Plastic();
        crocodile.Child("Body").Model(Body, plastic).Child("Trim").Model(Trim, plastic, shadow: false);
        toy.m_CrocodileToyModel = crocodile.Child("Hinge").At(0, HingeHeight);
        // The tilt sits on the jaw, not on the hinge, so a hinge at zero rotation shows the jaw
        // turned by -JawDegrees.
        toy.m_CrocodileToyModel.Child("Jaw").Turned(-ControllerCrocodileToys.JawDegrees, 0, 0)
            .Model(UpperJaw, plastic).Child("Face").Model(Face, plastic, shadow: false);

        toy.m_ToothModelParent = crocodile.Child("Teeth");
        // Enlarging the tooth by 1 / HolderScale cancels the socket's scale, so it keeps its
        // modelled size.
        var (tooth, enamel) = (Tooth.Scale(1 / HolderScale), Materials.Ceramic(Palette.Paper));
        foreach (var place in ToothPlaces)
        {
            var holder = toy.m_ToothModelParent.Child("Holder").At(place.X, GumHeight, place.Y);
            var socket = holder.Child("Socket").Turned(-90, 0, 0).Scaled(HolderScale);
            socket.Child("Tooth").Tagged(Pressable.Tag).Model(tooth, enamel).Add(new MeshCollider3D { Mesh = tooth.Mesh });
        }

        toy.Snapped.Add(crocodile.Add(new Jiggle { Swell = new(0.05f, -0.14f, 0.03f), Seconds = 0.5f }).Play);
        toy.Snapped.Add(crocodile.Child("Stars").At(0, 1.6f, 4.4f).Scaled(1.5f).AddParticles(Effects.Sparkle).Play);
    }
}
