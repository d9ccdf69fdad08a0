namespace Pacifolium.Engine;

/// <summary>The coarsest order among sprites and other see-through things; later ones cover earlier ones.</summary>
public enum SortingLayer
{
    Back = -1,
    Default,
    Top,
}
