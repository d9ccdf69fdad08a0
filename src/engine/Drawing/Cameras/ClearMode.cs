namespace Pacifolium.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, to its background.</summary>
    Background,

    /// <summary>Only the depth, so that it draws over the cameras before it.</summary>
    Depth,

    Nothing,
}
