/*
 * Puts together the winter scene and connects its parts. Build makes the Pino first, since
 * BaubleSupply needs it to register the baubles, and then routes shakes and the finger's hold and
 * release to it; the press itself comes from each bauble. BuildTree returns the spring that sways
 * the tree, which Pino holds as Sway.
 */
using static Pacifolium.FirstToys.TreeModels;

namespace Pacifolium.FirstToys;

/// <summary>A Christmas tree on a snowy night, with its baubles still on the ground.</summary>
public sealed class ChristmasTreeToy : ToyTemplate
{
    private const float TreeDepth = -0.6f;

    public override ToyCard Card =>
        new("PINO", Title: ("圣诞树", "Christmas tree"), Hint: ("挂彩球", "Drag baubles up · Arrows tilt, Space shakes"));

    protected override void Build(SceneObject root)
    {
        Stage.Studio(root, Palette.Mist, pitch: 9).Orthographic().WithFloor(Floor).WithBackdrop(Art.Sprite("snow"));
        Pen.Build(root.Child("Pen"), Floor, Surface.Default);
        root.Child("Foot").At(0, Floor, TreeDepth).Model(Foot, Materials.Rubber());
        // BrokenBauble reaches this through Shatterer.Instance, so the scene needs it before a
        // bauble can break.
        root.Child("Shatterer").With(new Shatterer { Count = 12, Force = 2, Lifetime = 3, Floor = _ => Floor, Destroys = true });

        var shake = root.Add<ShakeTrigger>();
        var toy = root.Add(new Pino
        {
            potenzaThrow = 50,
            velocitaDrag = 35,
            velocitaMassima = 18,
            potenzaShake = 4,
            layerMaskAlbero = LayerMask.Of(Pino.BranchLayer),
            suonoPallinaAttaccata = Sounds.Bell("E6"),
            Sway = BuildTree(root.Child("Tree").At(0, Floor + 1.3f, TreeDepth)),
        });
        shake.callbackShake.Add(toy.Shake);
        // Moved one unit towards the viewer, so that the branches do not hide the sparkle.
        toy.Hung.Add(point => root.PlayParticles(Effects.Sparkle, point + Vector3.Back));
        root.Child("Baubles")
            .Add(new BaubleSupply { Tree = toy, Grip = root.Add(new AudioSource { Clip = Sounds.GlassKnock, Volume = 0.2f }) });
        var finger = FingerPane.On(root.Child("Pane").At(0, 0, BaubleSupply.Depth));
        finger.onKeep.Add(toy.OnKeep);
        finger.onRelease.Add(toy.OnRelease);
    }

    private static BoneSpring BuildTree(SceneObject tree)
    {
        var (needles, glow) = (Materials.Matte(), Materials.Unlit(Color.Hex(0xFFF0B0)));
        needles.IsDoubleSided = true;
        var bones = new SceneObject[Bones];
        for (var i = 0; i < Bones; i++)
        {
            // Each bone is a child of the one below it, one BoneLength up, so bending a bone
            // carries along all that is above it. The colliders are triggers: baubles pass through
            // the branches, which can still be found by their layer.
            bones[i] = (i == 0 ? tree.Child("Bone") : bones[i - 1].Child("Bone").At(0, BoneLength)).OnLayer(Pino.BranchLayer)
                .Model(Sections[i], needles).With(new MeshCollider3D { Mesh = Hulls[i].Mesh, IsConvex = true, IsTrigger = true });
            bones[i].Child("Lights").Model(Lights[i], glow, shadow: false);
        }

        var star = bones[^1].Child("Star").At(0, BoneLength + 0.5f, -0.15f).Model(Star, Materials.Glow(Palette.Sun, 0.5f));
        star.Child("Halo").At(0, 0, 0.3f).Sprite(EffectSprites.Glow.Sized(2.6f), color: Palette.Sun.WithAlpha(0.6f));
        // Tip marks the far end of the last bone, which has no child bone to show where it ends.
        return tree.Add(new BoneSpring { Bones = bones, Tip = Vector3.Up * BoneLength, Elasticity = 0.18f, Damping = 0.12f });
    }
}
