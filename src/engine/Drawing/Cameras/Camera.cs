namespace Pacifolium.Engine;

/// <summary>Looks along its object's forward axis and draws the layers of its mask over the whole screen.</summary>
public sealed partial class Camera : Component
{
    /// <summary>Of the enabled cameras marked as main, the one activated last.</summary>
    public static Camera Main => MainIfAny ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Camera? MainIfAny => DrawSystem.Current.MainCamera;

    public bool IsMain { get; set; } = true;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest order up, and equal ones as they were activated.</summary>
    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = new(0.98f, 0.95f, 0.91f);

    /// <summary>How much the background deepens towards the corners, from 0 to about 1.</summary>
    public float Vignette { get; set; }

    /// <summary>The ambient light from above.</summary>
    public Color SkyLight { get; set; } = new(0.80f, 0.82f, 0.88f);

    /// <summary>The ambient light that bounces up from below.</summary>
    public Color GroundLight { get; set; } = new(0.62f, 0.57f, 0.55f);

    /// <summary>The depth at which meshes begin to fade into the background.</summary>
    public float FogStart { get; set; }

    /// <summary>The depth at which they are lost in it; 0 for no fog.</summary>
    public float FogEnd { get; set; }

    /// <summary>The depth up to which a perspective view shows shadows. The shorter, the crisper they are.</summary>
    public float ShadowDistance { get; set; } = 40;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>From the world to the camera's own axes, whatever its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From the camera's axes to a cube of -1..1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAt(1);
            var range = Far - Near;
            return IsOrthographic
                ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        }
    }

    /// <summary>Half the width and height of what it sees at a depth.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void Enabled() => DrawSystem.Current.Cameras.Add(this);

    protected override void Disabled() => DrawSystem.Current.Cameras.Remove(this);
}
