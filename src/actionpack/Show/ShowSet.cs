namespace Pacifolium.ActionPack;

/// <summary>Puts the show's camera, sky, stands and props into a level.</summary>
public static class ShowSet
{
    private const int Tiers = 3;
    private const float TierHeight = 0.7f;
    private const float TierDepth = 1.2f;
    private const float SeatWidth = 1.1f;

    public static Color SkyColor => Color.Hex(0xBFE6F7);

    extension(SceneObject parent)
    {
        /// <summary>The main camera under an open sky, into which the set fades towards <paramref name="horizon"/>.</summary>
        public Camera ShowCamera(string name, Vector3 position, Vector3 angles, float fieldOfView = 60, float horizon = 160)
        {
            var camera = parent.Child(name).At(position).Turned(angles.X, angles.Y, angles.Z).Add<Camera>();
            (camera.FieldOfView, camera.Background, camera.Vignette) = (fieldOfView, SkyColor, 0.3f);
            (camera.FogStart, camera.FogEnd) = (horizon * 0.4f, horizon);
            return camera;
        }

        /// <summary>A sun that stays put while the camera turns.</summary>
        public Light Sun(string name = "Directional Light") => parent.Child(name).Turned(52, 28, 0).Add<Light>();

        /// <summary>A painted shape in plastic, as a new child.</summary>
        public SceneObject Prop(string name, Shape shape, bool shadow = true) =>
            parent.Child(name).Model(shape, Materials.Plastic(), shadow: shadow);

        /// <summary>A ring of drifting clouds round the origin.</summary>
        public SceneObject Clouds(float radius, float height, int count = 10)
        {
            var ring = Shape.Many(count, i => ShowProps.Cloud.Scale(radius * (0.05f + i % 3 * 0.012f))
                .Move(0, height * (1 + i * 7 % 5 * 0.22f), radius).Turn(0, 360f * i / count + 12, 0));
            return parent.Child("Clouds").Model(ring, Materials.Glow(Color.White, 0.55f), shadow: false)
                .With(new Sway { Turn = new(0, 4, 0), Seconds = 40 });
        }

        /// <summary>Three tiers of bouncing spectators who look along -z. A seat is 1.1 wide; the front is on the origin.</summary>
        public SceneObject Stands(int seats, string name = "Stands")
        {
            var width = seats * SeatWidth + 0.6f;
            var tiers = Shape.Many(Tiers, tier =>
                Shape.Detailed(0.5f, () => Shape.Box(width, TierHeight * (tier + 1), TierDepth, 0.1f))
                .Grounded().Move(0, 0, TierDepth * (tier + 0.5f)).Paint(tier % 2 == 0 ? Palette.Paper : Palette.Butter));
            var corner = new Vector3(width / 2, 5, Tiers * TierDepth);
            var flags = ShowProps.Pole(corner.Y).Move(corner.WithY(0)).Paired() + ShowProps.Bunting(corner.WithX(-corner.X), corner);
            var stands = parent.Prop(name, tiers + flags, shadow: false);
            for (var half = 0; half < 2; half++)
            {
                var fans = Enumerable.Range(0, seats * Tiers).Where(i => (i % seats + i / seats) % 2 == half)
                    .Select(i => Fan(i, seats));
                stands.Child("Crowd").Model(Shape.Merge(fans), Materials.Rubber(), shadow: false)
                    .With(new Sway { Shift = new(0, 0.1f, 0), Seconds = 0.6f, Phase = half * 0.5f });
            }

            return stands;
        }

        /// <summary>Plays a clip when the object first appears.</summary>
        public SceneObject PlaysOnWake(AudioClip clip, float delay = 0, float volume = 1) =>
            parent.With(new SoundCue { Clip = clip, WakeDelay = delay, Volume = volume });
    }

    /// <summary>The mascot from afar, with its arms up. All but the face is left to paint.</summary>
    private static Shape Spectator => field ??=
        Shape.Cone(0.32f, 0.75f, 0.2f, 0, sides: 7).Move(0, 0.25f) + Shape.Sphere(0.34f, sides: 9).Move(0, 0.85f)
        + Shape.Cone(0.08f, 0.55f, 0.07f, 0, sides: 4).Turn(0, 0, -32).Move(0.38f, 0.68f).Paired()
        + Shape.Ellipsoid(0.5f, 0.42f, 0.3f, sides: 8).Move(0, 0.84f, -0.21f).Paint(Palette.Paper)
        + Shape.Flat(Outline.Circle(0.042f, sides: 6)).Move(0.1f, 0.87f, -0.365f).Paired().Paint(Palette.Ink);

    private static Shape Fan(int index, int seats)
    {
        var (seat, tier) = (index % seats, index / seats);
        var x = (seat - (seats - 1) / 2f + (tier % 2 - 0.5f) * 0.3f) * SeatWidth;
        return Spectator.PaintRest(Palette.Rainbow[(seat * 5 + tier * 2) % Palette.Rainbow.Count])
            .Move(x, TierHeight * (tier + 1), TierDepth * (tier + 0.5f));
    }
}
