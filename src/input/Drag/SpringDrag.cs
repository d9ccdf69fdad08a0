/*
 * Lets each finger drag a body by a spring. Start makes one dragger for each allowed finger, and
 * the finger's number is the index into the array. In each frame a landing finger grabs what its
 * ray meets, a held body's anchor moves along the current ray, and a finger that is gone lets go.
 * Fingers may share a body, so its own drag is passed between their draggers.
 */
namespace Pacifolium.TouchInput;

/// <summary>Base of the components that hang a body from each finger by a spring.</summary>
public abstract class SpringDrag : Component
{
    public int maxTouch = 2;
    public float distance = 0.2f;
    public float dampingRatio = 1;
    public float frequency = 1.8f;
    public float linearDrag = 1;
    public float angularDrag = 5;
    public bool centerOfMass;

    private Dragger[] draggers = [];
    private Camera teleCamera = null!;

    protected override void Start()
    {
        teleCamera = Camera.Main!;
        draggers = [.. Enumerable.Range(1, maxTouch).Select(number => CreateDragger(Owner.Child($"Dragger{number}")))];
    }

    protected override void Frame()
    {
        for (var finger = 0; finger < draggers.Length; finger++)
        {
            var (dragger, touch) = (draggers[finger], Fingers.Find(finger));
            // A landing finger also lets go first, in case the lift of the last finger with this
            // number was not seen.
            if (touch is null or { Phase: TouchPhase.Began })
                Release(dragger);
            if (touch is not { Position: var position, Phase: var phase })
                continue;
            var ray = teleCamera.ScreenRay(position);
            if (phase == TouchPhase.Began)
                Grab(dragger, ray);
            if (dragger.Held is not null)
                dragger.Anchor.Position = ray.At(dragger.Length);
        }
    }

    protected override void Disabled()
    {
        foreach (var dragger in draggers)
            Release(dragger);
    }

    private protected abstract Dragger CreateDragger(SceneObject anchor);

    private void Grab(Dragger dragger, Ray ray)
    {
        if (!dragger.TryGrab(ray, this))
            return;
        dragger.Length = Vector3.Distance(teleCamera.Owner.Position, dragger.Held!.Owner.Position);
        // A body that is already held carries the dragging values, so its own are copied from the
        // sharer. With an own drag of 0, the first finger notes 0 and sets 1; the second copies 0,
        // not 1.
        dragger.OwnDrags = Sharer(dragger)?.OwnDrags ?? dragger.Drags;
        dragger.Drags = (linearDrag, angularDrag);
    }

    private void Release(Dragger dragger)
    {
        if (dragger.Held is null)
            return;
        // The search for a sharer compares Held, so it has to come before LetGo clears it.
        if (Sharer(dragger) is null)
            dragger.Drags = dragger.OwnDrags;
        dragger.LetGo();
    }

    /// <summary>Another finger on the same body. Its own drag is noted by the first to grab it and given back by the last.</summary>
    private Dragger? Sharer(Dragger dragger) =>
        Array.Find(draggers, other => other != dragger && ReferenceEquals(other.Held, dragger.Held));
}
