namespace Pacifolium.Engine;

/// <summary>A window onto a larger child, which is dragged, flung or wheeled and springs back from its ends.</summary>
public sealed partial class UiScrollView : UiClip
{
    private const float CoastDecayPerSecond = 2.6f;
    private const float SpringPerSecond = 14;
    private const float WheelPerSecond = 16;
    private const float RestingSpeed = 8;
    private const float Closeness = 0.5f;
    private Vector2 wheelLeft;
    private Vector2 lastPlace;

    /// <summary>A child of this object.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    public bool IsElastic { get; set; } = true;

    /// <summary>Pixels for each notch of the wheel; 0 ignores the wheel.</summary>
    public float WheelStep { get; set; } = 220;

    /// <summary>The player took hold, with a finger or the wheel.</summary>
    public Signal DragBegan { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>Of the content, in pixels a second.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right.</summary>
    public float HorizontalPosition { get => Fraction(0); set => JumpTo(0, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition { get => Fraction(1); set => JumpTo(1, value); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Place
    {
        get => Content.Owner.LocalPosition.XY;
        set => Content.Owner.LocalPosition = new(value, Content.Owner.LocalPosition.Z);
    }

    /// <summary>The places where the content may rest. Content smaller than the view rests where its pivot says.</summary>
    private Rect Range
    {
        get
        {
            var scale = Content.Owner.LocalScale.XY;
            var spare = Rect.Size - Content.Size * scale;
            var last = Rect.Area.Min - Content.Area.Min * scale + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return Engine.Rect.Between(last + Vector2.Min(spare, Vector2.Zero), last);
        }
    }

    internal bool TakeWheel(Vector2 notches)
    {
        var step = (Vertical ? -notches : new(notches.Y - notches.X, 0)) * Axes * WheelStep;
        if (step == Vector2.Zero || finger is not null)
            return false;
        if (wheelLeft == Vector2.Zero)
            DragBegan.Raise();
        (wheelLeft, Velocity) = (wheelLeft + step, Vector2.Zero);
        return true;
    }

    protected override void LateFrame()
    {
        var seconds = Time.RealDelta;
        if (finger is not null)
            MeasureSpeed(seconds);
        else if (wheelLeft != Vector2.Zero)
            FollowWheel(seconds);
        else
            Coast(seconds);
        lastPlace = Place;
    }

    protected override void Disabled() => (finger, Velocity, wheelLeft) = (null, Vector2.Zero, Vector2.Zero);

    private static float Fade(float perSecond, float seconds) => MathF.Exp(-perSecond * seconds);

    private Vector2 Overshoot(Vector2 place) => (place - Vector2.Clamp(place, Range.Min, Range.Max)) * Axes;

    private float Fraction(int axis) => Range.Size[axis] > 0 ? (Range.Max[axis] - Place[axis]) / Range.Size[axis] : 0;

    private void JumpTo(int axis, float fraction)
    {
        UiLayout.Rebuild(Content.Owner);
        Place = Place.WithElement(axis, Range.Max[axis] - fraction * Range.Size[axis]);
        Velocity = Velocity.WithElement(axis, 0);
    }

    private void FollowWheel(float seconds)
    {
        var step = wheelLeft.Length() < Closeness ? wheelLeft : wheelLeft * (1 - Fade(WheelPerSecond, seconds));
        var overshoot = Overshoot(Place + step);
        Place += step - overshoot;
        wheelLeft = overshoot == Vector2.Zero ? wheelLeft - step : Vector2.Zero;
        if (wheelLeft == Vector2.Zero)
            DragEnded.Raise();
    }

    private void Coast(float seconds)
    {
        var velocity = HasInertia && Velocity.Length() > RestingSpeed ? Velocity * Axes : Vector2.Zero;
        var place = Place + velocity * seconds;
        var overshoot = Overshoot(place);
        for (var axis = 0; axis < 2; axis++)
            velocity[axis] *= Fade(overshoot[axis] == 0 ? CoastDecayPerSecond : 2 * SpringPerSecond, seconds);
        var pull = IsElastic && overshoot.Length() > Closeness ? 1 - Fade(SpringPerSecond, seconds) : 1;
        (Place, Velocity) = (place - overshoot * pull, velocity);
    }
}
