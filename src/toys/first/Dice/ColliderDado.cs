/// <summary>A corner of a die, which knocks when it meets something fast enough.</summary>
public sealed class ColliderDado : Component
{
    public Dado dado = null!;
    public float sogliaSuono;

    private Vector3 oldPosition;
    private float velocita;

    protected override void Start() => oldPosition = Owner.Position;

    protected override void Frame()
    {
        velocita = Vector3.Distance(Owner.Position, oldPosition) * Time.Delta * 1000;
        oldPosition = Owner.Position;
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (velocita > sogliaSuono)
            dado.Rumore();
    }
}
