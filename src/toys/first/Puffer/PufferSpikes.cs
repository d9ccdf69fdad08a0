/*
 * Bends the spikes by simulating one tip for each direction in world space and moving the mesh's
 * vertices after it. Start makes the mesh and records its rest positions and how far each vertex
 * follows its tip. Touch events leave the finger's position in a field; LateFrame uses it for all
 * tips and then clears it, so a held finger must be reported again for each frame. Since the tips
 * live in world space, moving or turning the ball is enough to make them lag.
 */
using static Pacifolium.FirstToys.PufferModels;

namespace Pacifolium.FirstToys;

/// <summary>Makes the spikes soft: each tip trails the ball on a spring of its own, droops, and gives way to a finger.</summary>
public sealed class PufferSpikes : Component
{
    public SustainedSound Rustle = null!;

    private const float Stiffness = 75;
    private const float AirDrag = 5.5f;
    private const float Droop = 9;
    private const float MostBend = 0.6f;
    private const float FingerReach = 1;
    private const float FingerPush = 70;
    private const float LoudestSpeed = 14;

    private Mesh mesh = null!;
    private Vector3[] rest = [];
    private float[] softness = [];
    private Tip[] tips = [];
    private Vector3? finger;

    /// <summary>How far the most bent spike's tip is from its place.</summary>
    public float DeepestBend => tips.Max(tip => tip.Bend.Length());

    public void Part(Tocco touch) => finger = touch.isOnGameObject ? touch.posizioneWorld : null;

    public void Squeak() => GestoreSuoni.Instance.Play(Sounds.Squeak, 0.8f, 0.15f, 0.6f, 1, false);

    public void Twang(Tocco touch)
    {
        if (touch.isOnGameObject)
            GestoreSuoni.Instance.Play(Sounds.Boing, 0.85f, 0.1f, 0.6f, 1, false);
    }

    protected override void Start()
    {
        Owner.Require<MeshRenderer>().Mesh = mesh = Spikes.ToMesh();
        rest = [.. mesh.Positions];
        // Softness is 0 at the core's surface and 1 at full spike length. The power keeps the
        // lower part stiff: halfway up, a vertex takes only about 0.29 of the tip's shift.
        softness = Array.ConvertAll(rest, point => MathF.Pow(Maths.Fraction(Radius, Radius + SpikeLength, point.Length()), 1.8f));
        // Tips start at their places with no speed. The random firmness keeps neighbours from
        // swinging in step.
        tips = Array.ConvertAll(Directions, direction => new Tip { Place = Home(direction), Firmness = Rng.Range(0.7f, 1.3f) });
    }

    protected override void LateFrame()
    {
        // Swing divides by Time.Delta, so a paused frame must not reach it.
        if (Time.Delta <= 0)
            return;
        // Spikes merges equally long runs in the order of Directions, so spike n owns the vertices
        // from n * each up to (n + 1) * each.
        var each = rest.Length / tips.Length;
        var positions = mesh.Positions;
        for (var spike = 0; spike < tips.Length; spike++)
        {
            var shift = Swing(ref tips[spike], Directions[spike]);
            for (var i = spike * each; i < (spike + 1) * each; i++)
                positions[i] = rest[i] + shift * softness[i];
        }

        mesh.Changed();
        // The first tip stands for the whole ball: at a speed of 7 the loop is fed 0.3.
        Rustle.Feed(0.6f * tips[0].Velocity.Length() / LoudestSpeed);
        finger = null;
    }

    private Vector3 Home(Vector3 direction) => Owner.PointToWorld(direction * (Radius + SpikeLength));

    /// <summary>Moves one tip on, and returns its shift in the ball's own space.</summary>
    private Vector3 Swing(ref Tip tip, Vector3 direction)
    {
        var home = Home(direction);
        // At rest the spring balances the droop at 9 / 75 = 0.12 for a firmness of 1, and about
        // 0.17 for the softest spikes.
        var force = (home - tip.Place) * (Stiffness * tip.Firmness) + Vector3.Down * Droop - tip.Velocity * AirDrag;
        if (finger is { } point)
        {
            // Depth is ignored and the push is measured from the tip's home, so it does not fade
            // as the spike bends away. At a distance of 0.25 it is 52.5.
            var away = (home - point).XY;
            force += away.Normalized.WithZ(0) * (FingerPush * Maths.Fraction(FingerReach, 0, away.Length()));
        }

        var velocity = tip.Velocity + force * Time.Delta;
        var bend = (tip.Place + velocity * Time.Delta - home).LimitedTo(MostBend);
        // Speed is taken from the distance really moved, so a tip held at MostBend does not store
        // up speed that would fling it back.
        tip.Velocity = (home + bend - tip.Place) / Time.Delta;
        (tip.Place, tip.Bend) = (home + bend, bend);

        // A spike bends but keeps its length.
        var straight = direction * SpikeLength;
        return (straight + Owner.DirectionToLocal(bend)).Normalized * SpikeLength - straight;
    }

    private record struct Tip(Vector3 Place, Vector3 Velocity, Vector3 Bend, float Firmness);
}
