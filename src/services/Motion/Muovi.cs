/// <summary>Bobs about its starting place.</summary>
public sealed class Muovi : Bob
{
    private protected override Vector3 Amplitude => velocita;
}
