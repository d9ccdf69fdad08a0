namespace Pacifolium.FirstToys;

/// <summary>Answers a press beside the loose pieces by puffing them away from the finger.</summary>
public sealed class Gust : Component
{
    public AudioClip Clip = null!;
    public Particles Ripple = null!;

    /// <summary>What a piece right beside the finger gains. It falls to nothing at <see cref="Reach"/>.</summary>
    public float Speed;
    public float Reach;

    /// <summary>The share of the push that goes straight up, for pieces that lie on a floor.</summary>
    public float Lift;

    private const int Channel = 1;

    public static Gust Over(Stage stage, AudioClip clip, float speed, float reach)
    {
        var ripple = stage.Root.Child("Ripple").Scaled(stage.Camera.OrthographicSize / 5).AddParticles(Effects.Ring);
        ripple.SortingLayer = SortingLayer.Top;
        var gust = stage.Root.Add(new Gust { Clip = clip, Ripple = ripple, Speed = speed, Reach = reach });
        stage.Root.Add(new Touchable { tipoInput = TipoInput.Screen }).onPress.Add(gust.Blow);
        return gust;
    }

    public void Blow()
    {
        var camera = Camera.Main!;
        var ray = camera.ScreenRay(Input.Pointer);
        var pieces = LayerMask.Of(LoosePieces.Layer);
        if (Physics2D.Cast(ray, out _, mask: pieces) || Physics3D.Cast(ray, out _, mask: pieces))
            return;
        var finger = camera.ScreenToWorld(Input.Pointer).XY;
        foreach (var body in Owner.GetAllBelow<Body2D>().Where(body => !body.IsKinematic))
            body.AddForce(Push(body.Position - finger) * body.Mass, ForceMode.Impulse);
        foreach (var body in Owner.GetAllBelow<Body3D>().Where(body => !body.IsKinematic))
            body.AddForce(Push(body.Position.XY - finger).WithZ(0) * body.Mass, ForceMode.Impulse);
        Ripple.BurstAt(finger.WithZ(-2));
        GestoreSuoni.Instance.Play(Clip, 1, 0.1f, 0.6f, Channel, false);
    }

    private Vector2 Push(Vector2 away) =>
        Vector2.Mix(away.Normalized, Vector2.UnitY, Lift) * Speed * (1 - Maths.Fraction(0, Reach, away.Length()));
}
