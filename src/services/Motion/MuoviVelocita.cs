/// <summary>Bobs like <see cref="Muovi"/>, with a factor on the amplitude.</summary>
public sealed class MuoviVelocita : Bob
{
    public float tempo = 1;

    private protected override Vector3 Amplitude => velocita * tempo;
}
