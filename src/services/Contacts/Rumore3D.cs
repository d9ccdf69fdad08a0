using Pacifolium.Services;

/// <summary>An impact sound whose vibration can be switched off.</summary>
public sealed class Rumore3D : ImpactSound
{
    public bool noVibrazione;

    protected override long Vibration => noVibrazione ? 0 : 7;
}
