namespace Pacifolium.SecondToys;

/// <summary>Outlines that decorate china and gardens alike.</summary>
internal static class Motifs
{
    /// <summary>A ring of petals round an open middle.</summary>
    public static Outline Blossom(float radius, int petals = 6) =>
        Outline.Circle(0.5f, sides: 10).Scale(radius * 2.6f / petals, radius * 0.72f).Move(0, radius * 0.64f).Ring(petals);
}
