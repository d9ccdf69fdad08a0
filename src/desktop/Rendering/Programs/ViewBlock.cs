/*
 * Gathers the numbers of a pass into one struct, whose bytes MaterialBinder copies into a uniform
 * buffer as they stand. For fills it from a camera pass: first the camera, light, fog and shadow
 * values, then the studio vectors derived from them, then the bulbs. ForShadows and ForOverlay set
 * little more than the matrix and leave the other fields zero.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>What every surface in a pass shares, laid out as the uniform block in <c>view.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    private const float KeyPower = 0.7f;
    private const float BulbPower = 2;

    // The texels by which a surface stands off its own shadow.
    private const float StandOff = 0.6f;

    // A view without perspective still reflects as if seen from a point, or flat metal would be one dead colour.
    private const float OrthographicEyeDistance = 5;

    /// <summary>
    /// The order here is the order in the buffer, so any change must be made in the GLSL block too.
    /// </summary>
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 Right;
    public Vector4 Up;
    public Vector4 Forward;
    public Vector4 ToKey;
    public Vector4 KeySide;
    public Vector4 KeyLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Color Backdrop;
    public Vector4 FogPlane;
    public Vector4 ShadowArea;
    public Vector4 ShadowScale;
    /// <summary>
    /// The w is one over the range squared: a range of 4 gives 0.0625, which times the squared
    /// distance reaches 1 at the range.
    /// </summary>
    public PerBulb BulbPlaces;
    public PerBulb BulbLights;
    public Vector4 Clock;
    public Vector4 Zenith;
    public Vector4 KeyAcross;
    public Vector4 StripCentre;
    public Vector4 StripAcross;
    public Vector4 StudioGround;

    /// <summary>
    /// Takes pixels to clip space: at a width of 800, x = 600 becomes 600 * 2 / 800 - 1 = 0.5.
    /// Depth is flattened to 0.
    /// </summary>
    public static ViewBlock ForOverlay() => new()
    {
        WorldToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
        Clock = new Vector4(Time.Now),
    };

    /// <summary>
    /// Starts from the same WorldToMap that For hands out as WorldToShadow, so casting and lookup
    /// agree on where a point lands.
    /// </summary>
    public static ViewBlock ForShadows(ShadowFit fit) => new()
    {
        WorldToClip = fit.WorldToMap
            * Matrix4x4.CreateScale(2f / fit.Used.Width, 2f / fit.Used.Height, 1)
            * Matrix4x4.CreateTranslation(-1, -1, 0),
    };

    public static ViewBlock For(CameraPass pass)
    {
        var (camera, fit, owner) = (pass.Camera, pass.Shadows, pass.Camera.Owner);
        // Moves only Eye, not the picture: an orthographic size of 3 puts it 15 units behind the
        // camera.
        var pullBack = camera.IsOrthographic ? camera.OrthographicSize * OrthographicEyeDistance : 0;
        // Measured along the view from the world's origin, so that FogPlane can be dotted with a
        // world position. For a camera at z = 5 looking along +z, with fog from 10 to 30, this is
        // 15, and a point at z = 25 gets (25 - 15) / 20 = 0.5.
        var fogStart = Vector3.Dot(owner.Position, owner.Forward) + camera.FogStart;
        var block = new ViewBlock
        {
            WorldToClip = pass.View * pass.Projection,
            WorldToShadow = fit.WorldToMap,
            Eye = new(owner.Position - owner.Forward * pullBack, 1),
            Right = new(owner.Right, 0),
            Up = new(owner.Up, 0),
            Forward = new(owner.Forward, 0),
            ToKey = new(-pass.KeyDirection, 0),
            KeySide = new(Vector3.Cross(owner.Up, pass.KeyDirection).Normalized, 0),
            KeyLight = Linear(pass.Key?.Color ?? Light.Warm) * (pass.Key?.Intensity ?? 1) * KeyPower,
            SkyLight = Linear(camera.SkyLight),
            GroundLight = Linear(camera.GroundLight),
            Backdrop = camera.Background.WithAlpha(camera.Vignette),
            FogPlane = new Vector4(owner.Forward, -fogStart) / MathF.Max(camera.FogEnd - camera.FogStart, 0.001f),
            ShadowArea = new(fit.Used.Width, fit.Used.Height, 1f / ShadowFit.MapSize, pass.ShadowStrength),
            ShadowScale = new(fit.TexelSize, fit.DepthScale / fit.TexelSize, StandOff * fit.TexelSize / MathF.Max(fit.DepthScale, 1e-9f), 0),
            Clock = new Vector4(Time.Now),
        };
        // Reads the axes, key directions and SkyLight back from the block, so it must follow the
        // initialiser.
        block.SetStudio(camera.Background);
        // PerBulb has room for CameraPass.MostPointLights entries, which the list must not exceed.
        // Unused places stay zero and give no light.
        for (var i = 0; i < pass.PointLights.Count; i++)
        {
            var bulb = pass.PointLights[i];
            block.BulbPlaces[i] = new(bulb.Owner.Position, 1 / MathF.Max(bulb.Range * bulb.Range, 0.001f));
            block.BulbLights[i] = Linear(bulb.Color) * bulb.Intensity * BulbPower;
        }

        return block;
    }

    // What the studio reflection would otherwise work out again at every pixel.
    private void SetStudio(Color background)
    {
        var (right, up, forward) = (Right.AsVector3(), Up.AsVector3(), Forward.AsVector3());
        // The weights keep unit length, as 0.96² + 0.28² = 1.
        var stripCentre = right * 0.96f + forward * 0.28f;
        Zenith = new(up * 0.92f - forward * 0.39f, 0);
        KeyAcross = new(Vector3.Cross(ToKey.AsVector3(), KeySide.AsVector3()), 0);
        StripCentre = new(stripCentre, 0);
        StripAcross = new(Vector3.Cross(stripCentre, up), 0);
        StudioGround = new(new Vector3(CheapLinear(background.R), CheapLinear(background.G), CheapLinear(background.B)) * SkyLight.Y * 1.3f, 0);
    }

    // As toLinear in lighting.glsl.
    private static float CheapLinear(float channel) => channel * channel * (0.72f + 0.28f * channel);

    public static Vector4 Linear(Color color) => new(Linear(color.R), Linear(color.G), Linear(color.B), 1);

    /// <summary>
    /// A negative channel is raised to 0 first, because a fractional power of it would be NaN. 0.5
    /// becomes about 0.22.
    /// </summary>
    private static float Linear(float channel) => MathF.Pow(MathF.Max(channel, 0), 2.2f);

    /// <summary>
    /// Holds the vectors inside the struct itself; an ordinary array would put a reference among
    /// the bytes that are uploaded.
    /// </summary>
    [InlineArray(CameraPass.MostPointLights)]
    public struct PerBulb
    {
        private Vector4 first;
    }
}
