namespace Pacifolium.SecondToys;

/// <summary>A ball that flies dead straight until it first hits something, so that it lands where the player tapped.</summary>
public sealed class ThrownBall : Component
{
    /// <summary>The layer that it joins on landing, if any.</summary>
    public int? LandedLayer;

    private static Shape Ball => field ??= Shape.Sphere(1, sides: 20).Stripes(6, Palette.Coral, Palette.Paper);

    public static void Build(SceneObject ball, float radius, float mass, int? landedLayer = null)
    {
        ball.Child("Model").Scaled(radius).Turned(60, 0, 30).Model(Ball, Materials.Plastic());
        ball.With(new SphereCollider3D { Radius = radius, Surface = new(0.5f, 0.1f) })
            .With(new Body3D { Mass = mass, UsesGravity = false, AngularDrag = 2, AngularVelocity = new(12, 3, 0) })
            .With(new SuonoOnCollision { suoni = [Sounds.RubberKnock], sogliaRumore = 2, vibrazione = 0 })
            .With(new AudioSource { Clip = Sounds.Swish, Volume = 0.45f, PlayOnWake = true })
            .Add(new ThrownBall { LandedLayer = landedLayer });
    }

    protected override void ContactBegan(Contact3D contact)
    {
        Owner.Require<Body3D>().UsesGravity = true;
        Owner.Layer = LandedLayer ?? Owner.Layer;
    }
}
