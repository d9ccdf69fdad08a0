/*
 * Builds a bamboo cane as SVG text and turns it into a sprite. Draw converts lengths to drawing
 * units at 100 to the unit, spaces the joints upwards from the cut end, and has Node paint each
 * one between the body and the mouth. BambooChimeToy calls it for each cane and sizes the collider
 * from the same length and cord, so the scale and the 56-unit body width have to stay in step with
 * the collider there.
 */
namespace Pacifolium.FirstToys;

/// <summary>Paints a bamboo cane of any length, with its pivot at the top of its cord.</summary>
internal static class CaneArt
{
    private const int NodeGap = 135;
    private const int Mouth = 105;

    public static Sprite Draw(float length, float cord)
    {
        var (top, end) = ((int)(cord * 100), (int)((cord + length) * 100));
        // Joints are counted up from the cut end, and those within 45 units of the top are
        // dropped. For length 5.6 and cord 0.65, top is 65 and end 625, which gives 475, 340, 205
        // and 70, and 70 fails the test against 110.
        var nodes = Enumerable.Range(1, (end - top) / NodeGap).Select(i => end - 15 - i * NodeGap).Where(y => y > top + 45).Select(Node);
        return Sprite.FromSvg($"-36 0 72 {end + 4}", $"""
            <linearGradient id="skin" gradientUnits="userSpaceOnUse" x1="-28" x2="28">
              <stop stop-color="#D3A456"/><stop offset=".25" stop-color="#FBE7AE"/>
              <stop offset=".6" stop-color="#E7BB68"/><stop offset="1" stop-color="#A87434"/>
            </linearGradient>
            <linearGradient id="hollow"><stop stop-color="#5E3A1A"/><stop offset="1" stop-color="#B9853F"/></linearGradient>
            <path d="M-28 {top} H28 V{end - 30} Q28 {end} 0 {end} Q-28 {end} -28 {end - 30}Z" fill="url(#skin)"/>
            <path d="M-19 {top} V{end - 90} M3 {top} V{end - Mouth} M11 {top} V{end - 90} M20 {top} V{end - 70}"
                  stroke="#9A6A2C" stroke-opacity=".2" stroke-dasharray="70 22 31 14"/>
            {string.Concat(nodes)}
            <path d="M0 {end - Mouth} C20 {end - Mouth} 25 {end - 50} 24 {end - 30} Q23 {end - 3} 0 {end - 3}
                     Q-23 {end - 3} -24 {end - 30} C-25 {end - 50} -20 {end - Mouth} 0 {end - Mouth}Z"
                  fill="url(#hollow)" stroke="#FFF1C9" stroke-width="6"/>
            <ellipse cy="{top}" rx="28" ry="7" fill="#FFF1C9"/><ellipse cy="{top}" rx="21" ry="4" fill="#7A4E22"/>
            <circle cy="{top + 26}" r="5" fill="#5E3A1A"/>
            <path d="M0 0 V{top + 25}" stroke="#C8493F" stroke-width="4" stroke-linecap="round"/>
            <circle cy="{top - 24}" r="8" fill="#F2766B"/><circle cx="-3" cy="{top - 27}" r="2.5" fill="#FFD9D2"/>
            """).Pivoted(0.5f, 1);
    }

    /// <summary>
    /// The fill refers to the skin gradient that Draw defines, so this markup only works inside
    /// that drawing.
    /// </summary>
    private static string Node(int y) => $"""
        <path d="M-28 {y - 10} Q-34 {y} -28 {y + 10} H28 Q34 {y} 28 {y - 10}Z" fill="url(#skin)"/>
        <path d="M-30 {y + 1} Q0 {y + 8} 30 {y + 1}" fill="none" stroke="#8A5A26" stroke-width="3.5" stroke-linecap="round"/>
        <path d="M-29 {y - 3} Q0 {y + 4} 29 {y - 3}" fill="none" stroke="#FFF6D8" stroke-opacity=".8" stroke-width="2.5"/>
        """;
}
