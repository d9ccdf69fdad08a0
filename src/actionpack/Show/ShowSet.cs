namespace Pacifolium.ActionPack;

/// <summary>Puts the show's camera, sun, stands and props into a level.</summary>
public static class ShowSet
{
    public const float SeatWidth = 1.1f;

    /// <summary>The horizon of a set that ends in a skyline, and so needs no haze.</summary>
    public const float ClearAir = 0;

    private const int Tiers = 3;
    private const float TierHeight = 0.7f;
    private const float TierDepth = 1.2f;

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

        /// <summary>A prop too far off for its shine or any shadow to be seen.</summary>
        public SceneObject FarProp(string name, Shape shape)
        {
            var paint = Materials.Matte();
            (paint.ReceivesShadows, paint.Rim) = (false, 0.25f);
            return parent.Child(name).Model(shape, paint, shadow: false);
        }

        /// <summary>Three tiers of bouncing spectators who look along -z. A seat is 1.1 wide; the front is on the origin.</summary>
        public SceneObject Stands(int seats, string name = "Stands")
        {
            var width = seats * SeatWidth + 0.6f;
            var tiers = Shape.Many(Tiers, tier =>
                ShowProps.Bench(width, TierHeight * (tier + 1), TierDepth).Move(0, 0, TierDepth * tier));
            var corner = new Vector3(width / 2, 5, Tiers * TierDepth);
            var flags = ShowProps.Pole(corner.Y).Move(corner.WithY(0)).Paired() + ShowProps.Bunting(corner.WithX(-corner.X), corner);
            var stands = parent.Child(name).Model(tiers + flags, Materials.Unlit(), shadow: false);
            for (var tier = 0; tier < Tiers; tier++)
                stands.FanRow(seats, tier).At((tier % 2 - 0.5f) * 0.4f, TierHeight * (tier + 1), TierDepth * (tier + 0.3f));
            return stands;
        }

        /// <summary>Plays a clip when the object first appears.</summary>
        public SceneObject PlaysOnWake(AudioClip clip, float delay = 0, float volume = 1) =>
            parent.With(new SoundCue { Clips = [clip], WakeDelay = delay, Volume = volume });
    }
}
