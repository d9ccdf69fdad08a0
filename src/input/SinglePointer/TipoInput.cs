/// <summary>What a <see cref="Touchable"/> counts as its object.</summary>
public enum TipoInput
{
    /// <summary>The whole screen.</summary>
    Screen,

    /// <summary>Its own 3D collider.</summary>
    World,
}
