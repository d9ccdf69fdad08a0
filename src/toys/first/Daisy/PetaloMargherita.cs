/*
 * Handles one petal's touches. A new touch on an attached petal plucks it, which gives it weight,
 * and entering a trigger tells the flower that it is gone. The body's gravity doubles as the
 * state: 0 means attached, so the flower makes a petal pluckable again by resetting it.
 */
using Pacifolium.FirstToys;

/// <summary>One petal. It has no weight until a finger lands on it.</summary>
public sealed class PetaloMargherita : Component
{
    public int indice;
    public GestoreMargherita gestoreMargherita = null!;
    public float gravita;
    public Collider2D col = null!;
    public Body2D rigid = null!;

    public readonly Signal Plucked = new();

    protected override void Start() => (col, rigid) = (Owner.Require<Collider2D>(), Owner.Require<Body2D>());

    protected override void Frame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && rigid.GravityScale == 0 && col.Contains(touch.WorldPoint))
                Pluck();
            if (touch.Phase == TouchPhase.Ended && rigid.GravityScale != 0)
                (rigid.Drag, rigid.GravityScale) = (0, gravita);
        }
    }

    protected override void TriggerEntered(Collider2D other) => gestoreMargherita.visibili[indice] = false;

    private void Pluck()
    {
        gestoreMargherita.Strappa();
        // gravita must not be 0, or the petal would still count as attached.
        rigid.GravityScale = gravita;
        // Draws it behind the petals that remain, which use 1 and 2.
        Owner.Require<SpriteRenderer>().SortingOrder = -1;
        ControllerOpzioni.Instance.Vibra(7);
        Plucked.Raise();
    }
}
