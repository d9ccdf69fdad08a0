using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The ball that is about to be thrown: it waits at the foot of the screen and follows the finger.</summary>
public sealed class NextPaperBall : Component
{
    private const float EntryDrop = 500;
    private const float EntrySpeed = 1600;
    private static readonly Vector2 Waiting = new(540, 330);

    private float drop;

    protected override void LateFrame()
    {
        var isReady = TrashCanManager.Instance.is_can_shoot;
        drop = Input.Released() || !isReady ? EntryDrop : Maths.Approach(drop, 0, EntrySpeed * Time.Delta);
        var place = isReady && Input.Held() ? Input.Pointer : Waiting - new Vector2(0, drop);
        Owner.Position = Camera.Main.ScreenToWorld(place, TrashCanToy.ThrowingDistance);
    }
}
