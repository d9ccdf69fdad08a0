/*
 * Makes random changes to a small solid world and checks after every frame that no errors were
 * reported and that positions stay usable. Meddle is called once before each step and again from
 * the floor's listener during it, so changes also land in the middle of a meeting. All choices
 * come from one seeded Random, so each seed repeats its own list of choices as long as the
 * simulation runs alike.
 */
namespace Pacifolium.Tests;

public sealed class MeddlingTests : SolidTest
{
    private readonly List<SceneObject> things = [];
    /// <summary>
    /// One mesh serves all the colliders that use it.
    /// </summary>
    private readonly Mesh sheet = Sheet(3, 2);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnythingMayBeDoneToAnythingAtAnyTime(int seed)
    {
        var random = new Random(seed);
        Floor().Add<Listener>().OnMeeting = _ => Meddle(random);
        for (var frame = 0; frame < 1500; frame++)
        {
            Meddle(random);
            Step();
            Assert.Empty(TakeErrors());
            // Things destroyed during this frame are still listed and are checked as well.
            Assert.All(things, thing => Assert.True(thing.Position.IsUsable));
        }
    }

    private void Meddle(Random random)
    {
        // Clearing and refilling first means that both picks below find a living thing, though
        // they may pick the same one.
        things.RemoveAll(thing => !thing.IsAlive);
        while (things.Count < 15)
            things.Add(Loose(Somewhere(), AnyCollider(random)).Owner);
        var (thing, other) = (things[random.Next(things.Count)], things[random.Next(things.Count)]);
        var (body, collider) = (thing.Require<Body3D>(), thing.Require<Collider3D>());
        // Scales are -1, 0 or 1 on each axis, and 64 values cover every mix of six freeze flags.
        // The cast may get a zero direction or radius.
        Action[] deeds =
        [
            () => thing.Position = Somewhere(),
            () => thing.Scaled(random.Next(-1, 2), random.Next(-1, 2), random.Next(-1, 2)),
            () => thing.SetParent(other.IsWithin(thing) ? null : other),
            () => thing.IsActive = !thing.IsActive,
            () => body.IsEnabled = !body.IsEnabled,
            () => body.IsKinematic = !body.IsKinematic,
            () => body.Frozen = (Frozen3D)random.Next(64),
            () => body.AddForceAt(Somewhere(), Somewhere(), ForceMode.Impulse),
            () => body.MoveTo(Somewhere()),
            () => collider.IsTrigger = !collider.IsTrigger,
            () => collider.IsEnabled = !collider.IsEnabled,
            () => thing.Add(AnyJoint(random)).Connected = random.Next(3) == 0 ? null : other.Get<Body3D>(),
            () => things.Add(thing.Copy(position: Somewhere())),
            () => thing.Add<PhysicsTuning3D>().Scale = random.Next(1, 20),
            () => Physics3D.CastSphere(new(Somewhere(), Somewhere()), random.Next(2), out _),
            thing.DestroyNow,
            () => thing.Destroy(),
        ];
        deeds[random.Next(deeds.Length)]();

        // Only whole numbers come out, so things often share a place exactly.
        Vector3 Somewhere() => new(random.Next(-2, 3), random.Next(3), random.Next(-2, 3));
    }

    private static Joint3D AnyJoint(Random random) => random.Next(3) switch
    {
        0 => new HingeJoint3D { Stiffness = 5, Limits = (-30, 30) },
        1 => new RopeJoint3D(),
        _ => new SpringJoint3D(),
    };

    /// <summary>
    /// The last case is a mesh collider that has no mesh.
    /// </summary>
    private Collider3D AnyCollider(Random random) => random.Next(6) switch
    {
        0 => new BoxCollider3D(),
        1 => new SphereCollider3D { Surface = new(0.5f, 1) },
        2 => new CapsuleCollider3D { Height = 2 },
        3 => new CylinderCollider3D(),
        4 => new MeshCollider3D { Mesh = sheet },
        _ => new MeshCollider3D(),
    };
}
