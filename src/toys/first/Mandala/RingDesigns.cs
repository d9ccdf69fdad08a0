/*
 * Holds the motif tables of a mandala, one table per ring and one row per design. A table is built
 * when its property is first read and then kept, so later reads share the same arrays and must
 * leave them unchanged. Motifs reach across the neighbouring seam, so a change of one ring's radii
 * has to be checked against the next ring.
 */
using static Pacifolium.FirstToys.Motif;

namespace Pacifolium.FirstToys;

/// <summary>Three designs for each ring, as motifs from back to front. The rings meet at 170 and 330 pixels and end at 490.</summary>
internal static class RingDesigns
{
    public static Motif[][] Inner => field ??=
    [
        [Slice(8, 40, 170), Drop(8, 20, 150, 38).Between, Drop(8, 20, 160, 42), Dot(8, 118, 20), Dot(1, 0, 46)],
        [Slice(8, 40, 170), Lotus(8, 40, 168, 48).Between, Lotus(8, 20, 132, 38), Dot(1, 0, 54), Dot(1, 0, 26)],
        [Slice(8, 40, 170), Kite(8, 20, 168, 42), Kite(8, 0, 124, 27).Between, Dot(8, 145, 18).Between, Dot(1, 0, 34)],
    ];

    public static Motif[][] Middle => field ??=
    [
        [Slice(8, 165, 330), Lotus(8, 150, 328, 78).Between, Lotus(8, 140, 322, 82), Leaf(8, 180, 280, 30)],
        [Slice(12, 165, 330).Between, Heart(12, 185, 312, 54), Dot(12, 200, 21).Between, Heart(12, 225, 280, 23)],
        [Slice(16, 165, 290), Slice(16, 290, 330).Between, Drop(16, 150, 282, 36).Between, Dot(16, 243, 18).Between],
    ];

    /// <summary>
    /// The first design has no Slice; its Lotus motifs start at 310 and 300, under the seam at 330.
    /// The others start their Slice at 325, five pixels inside it.
    /// </summary>
    public static Motif[][] Outer => field ??=
    [
        [Lotus(16, 310, 490, 72).Between, Lotus(16, 300, 470, 68), Drop(16, 336, 418, 27)],
        [Dot(16, 405, 82), Dot(16, 405, 52), Slice(16, 325, 400), Dot(16, 364, 22)],
        [Slice(12, 325, 440), Kite(12, 300, 490, 66).Between, Leaf(12, 318, 484, 44), Kite(12, 350, 440, 29).Between],
    ];
}
