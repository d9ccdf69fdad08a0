namespace Pacifolium.Engine;

/// <summary>Lays the shadow map over the casters that matter to a view, in steps, so that still shadows do not shimmer.</summary>
public sealed class ShadowFit
{
    /// <summary>The side of the shadow map, in texels.</summary>
    public const int MapSize = 640;

    // A small toy is given no more detail than this, which keeps shadows equally soft from toy to toy.
    private const float TexelsPerViewHeight = 440;
    private const int Margin = 8;
    private const float Step = 1.15f;
    private const float LeastBlur = 0.4f;

    // How far into the casters' depth the eye is taken to rest.
    private const float Focus = 0.35f;

    private Matrix4x4 toLight;
    private Matrix4x4 view;
    private Vector3 min;
    private Vector3 max;
    private float nearest;
    private float farthest;

    /// <summary>False when no shadow can be seen.</summary>
    public bool IsNeeded { get; private set; }

    /// <summary>From the world to the used corner of the map: x and y in texels, z from -1 nearest the light to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The texels of the map that are in use, from its bottom left corner.</summary>
    public (int Width, int Height) Used { get; private set; }

    /// <summary>The side of a texel in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The share of the full blur to apply: a coarse map is soft already.</summary>
    public float Blur { get; private set; }

    /// <summary>The world distance that one unit of the map's z stands for.</summary>
    public float DepthScale { get; private set; }

    internal void Begin(Camera camera, Vector3 direction)
    {
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        view = camera.View;
        (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        (nearest, farthest) = (float.MaxValue, float.MinValue);
    }

    internal void Include(Bounds local, in Matrix4x4 world)
    {
        var lit = local.Transformed(world * toLight);
        (min, max) = (Vector3.MinNumber(min, lit.Min), Vector3.MaxNumber(max, lit.Max));
        var seen = local.Transformed(world * view);
        (nearest, farthest) = (float.MinNumber(nearest, seen.Min.Z), float.MaxNumber(farthest, seen.Max.Z));
    }

    internal void End(Camera camera)
    {
        var near = MathF.Max(nearest, camera.Near);
        var far = MathF.Max(near, camera.IsOrthographic ? farthest : MathF.Min(farthest, camera.ShadowDistance));
        var viewHeight = 2 * camera.HalfViewAt(float.Lerp(near, far, Focus)).Y;
        var seen = SeenFromLight(camera, near, far + viewHeight / 2);
        var covered = Rect.Between(min.AsVector2(), max.AsVector2()).Intersect(Rect.Between(seen.Min.AsVector2(), seen.Max.AsVector2()));
        IsNeeded = covered is { Width: > 0, Height: > 0 } && viewHeight > 0 && float.IsFinite(covered.Width + covered.Height);
        if (!IsNeeded)
            return;

        var finest = StepUp(viewHeight / TexelsPerViewHeight);
        TexelSize = MathF.Max(finest, StepUp(MathF.Max(covered.Width, covered.Height) / (MapSize - 2 * Margin - 2)));
        Blur = MathF.Max(finest / TexelSize, LeastBlur);
        Used = (Texels(covered.Width), Texels(covered.Height));
        var corner = Vector2.Round(covered.Min / TexelSize) - new Vector2(Margin);

        // The range runs on past the casters, so that the floor under them still has a depth of its own.
        var front = MathF.Max(min.Z, seen.Min.Z - viewHeight / 2);
        DepthScale = StepUp(MathF.Max(MathF.Min(max.Z, seen.Max.Z) - front, 0) + viewHeight / 2) / 2;
        WorldToMap = toLight
            * Matrix4x4.CreateTranslation(0, 0, -front)
            * Matrix4x4.CreateScale(1 / TexelSize, 1 / TexelSize, 1 / DepthScale)
            * Matrix4x4.CreateTranslation(-corner.X, -corner.Y, -0.99f);
    }

    private static float StepUp(float value) => MathF.Pow(Step, MathF.Ceiling(MathF.Log(MathF.Max(value, 1e-6f), Step)));

    private int Texels(float length) => Math.Min(MapSize, (int)(length / TexelSize) + 2 * Margin + 2);

    private Bounds SeenFromLight(Camera camera, float near, float far)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(camera.ViewportToWorld(new Vector3(i & 1, i >> 1 & 1, i < 4 ? near : far)), toLight);
        return Bounds.Of(corners);
    }
}
