/*
 * Assembles the mowing scene and registers the lawn template that LawnMowerManager loads. Build
 * puts the Shatterer and the car in place before the manager, which looks both up when it starts.
 * The manager knows nothing of rustling or jiggling: both are subscribed to its Cut signal here.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A little red mower in an overgrown garden.</summary>
public sealed class LawnMowerToy : ToyTemplate
{
    private static readonly Vector3 Parking = new(0.3f, 0, -5.85f);

    public override ToyCard Card => new("LAWNMOWER", Title: ("割草机", "Lawn mower"), Hint: ("按住，带着割草机走", "Hold to lead the mower"));

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddTemplate(LawnMowerManager.LawnPath, Lawn.Build);
    }

    protected override void Build(SceneObject root)
    {
        Garden.Build(root);
        // Destroys must stay on, because the manager never removes a tuft itself and regrows the
        // lawn only when its children are gone.
        root.Child("Shatterer").Add(new Shatterer
        {
            Count = 4,
            Force = 4.5f,
            Drift = new(0, 1.4f, 0),
            Lifetime = 0.7f,
            Destroys = true,
            Floor = _ => 0,
        });

        // The manager finds this child by the name "car". Its audio source serves Rustle, which
        // looks for one on its own object.
        var car = root.Child("car").At(Parking).Turned(0, -80, 0)
            .With(new SphereCollider3D { Radius = 0.72f, IsTrigger = true })
            .With(new Body3D { IsKinematic = true })
            .With(new LawnMower())
            .With(new AudioSource());
        // The model has its own child so that the jiggle leaves the object with the trigger and
        // the steering alone.
        var body = car.Child("Body").Scaled(0.92f).Model(MowerModel.Whole, Materials.Plastic(), shadow: false);
        car.AddContactShadow(1.8f, 2.2f).At(0, 0.01f, -0.15f);

        root.AddLoop(Sounds.MotorLoop, volume: LawnMowerManager.IdleVolume);
        var manager = root.Add<LawnMowerManager>();
        manager.Cut.Add(car.Add<Rustle>().Play);
        manager.Cut.Add(body.Add(new Jiggle { Swell = new(0.03f, -0.06f, 0.03f), Seconds = 0.25f }).Play);
    }
}
