/*
 * Draws on a toy, shares its picture twice from the pause window and checks that both shares match
 * and the PNG has the right shape and color type.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class SharePlay() : Play("shell-share")
{
    /// <summary>
    /// In a PNG the signature takes 8 bytes, the header chunk's length and type 8, width and height
    /// 8, and bit depth 1, which puts the color type at 25.
    /// </summary>
    private const int ColorTypeOffset = 25;
    private const byte Rgb = 2;

    public override AppOptions Options => new() { Toy = "BUBBLEWRAP" };

    protected override void Script(Player player)
    {
        // With no window there is nobody to take the picture.
        DrawSystem.Current.Photographer ??= () => Task.FromResult(new Texture(Screen.Width, Screen.Height));
        player.Drag((200, 1400), (900, 600));
        for (var i = 0; i < 2; i++)
        {
            player.Tap("Pause");
            player.Snap("paused");
            player.Tap("Share");
            // Pass i begins with i shares made, so a count above i means this pass's own has
            // arrived.
            player.WaitForThread(() => player.Shared.Count > i);
        }

        player.Expect(player.Shared is [{ Subject: "Pacifolium" } first, var second] && first == second && !player.Sees("Paused"));
        var file = File.ReadAllBytes(player.Shared[0].Path);
        var size = Sprite.FromPng(file).PixelSize;
        player.Expect(size.X * 16 == size.Y * 9 && file[ColorTypeOffset] == Rgb, size);
    }
}
