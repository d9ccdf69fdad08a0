/*
 * Turns a held pointer into moving water: the ripple maker and a kinematic body follow it, and on
 * release the tip's collider is switched off. A new press goes through Dip instead of MoveTo, so
 * the body jumps there without sweeping aside the pads in between.
 */
namespace Pacifolium.FirstToys;

/// <summary>The finger in the water: it carries the ripple maker and pushes the pads aside.</summary>
public sealed class PondFinger : Component
{
    public CreatoreOnde Ripples = null!;
    public Body2D Body = null!;
    public Collider2D Tip = null!;

    private const float WaveReach = 0.9f;
    private const float WavePush = 0.9f;

    private readonly List<Collider2D> near = [];

    protected override void Frame()
    {
        if (!Input.Held())
        {
            Tip.IsEnabled = false;
            return;
        }

        var place = Camera.Main.ScreenToWorld(Input.Pointer).WithZ(0);
        Ripples.Owner.Position = place;
        if (Input.Pressed())
            Dip(place);
        else
            Body.MoveTo(place.XY);
    }

    /// <summary>
    /// Resetting oldPos and distanza keeps the jump from the last touch from counting as travel.
    /// </summary>
    private void Dip(Vector3 place)
    {
        (Ripples.oldPos, Ripples.distanza, Body.Position) = (place, 0, place.XY);
        Ripples.AttivaOnda();
        Tip.IsEnabled = true;
        var pads = LayerMask.Of(LoosePieces.Layer);
        near.Clear();
        Physics2D.OverlapCircle(place.XY, WaveReach, near, pads);
        foreach (var pad in near)
            pad.Body!.AddForce((pad.Body.Position - place.XY).Normalized * WavePush, ForceMode.Impulse);
    }
}
