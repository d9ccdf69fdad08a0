/*
 * Strokes a sequin cloth in different directions and at different speeds, counting the flipped
 * sequins after each step, then replaces the cloth and tries a very fast flick.
 */
namespace Pacifolium.Tour;

internal sealed class SequinPlay() : ToyPlay("SEQUIN")
{
    protected override void Script(Player player)
    {
        var cloth = player.Find<Sequin>();
        // Counts a sequin as flipped within 10 degrees of a right angle, which leaves out those
        // barely turned.
        int Flipped() => cloth.listaSequin.Count(sequin => sequin.LocalEulerAngles.X is > 80 and < 100);

        player.Expect(cloth.numeroSequin >= 1000, "the cloth is dense");
        player.Drag((200, 500), (880, 520), 0.5f);
        player.Expect(Flipped() == 0, "a sideways stroke flips nothing");
        // Mirrors the same two strokes about x = 540. The straight one takes 1.5 seconds for some
        // 470 pixels, so slow movement is covered too.
        foreach (var side in new[] { -1, 1 })
        {
            player.Path([(540, 740), (540 + side * 200, 980), (540 + side * 240, 1090), (540 + side * 190, 1200)], 0.7f);
            player.Drag((540, 760), (540 + side * 130, 1210), 1.5f);
        }

        player.Wait(0.2f);
        player.Snap("flipped", tile: true, around: (540, 980), side: 800);
        var drawn = Flipped();
        player.Expect(drawn > 200, "strokes upward flip the sequins, slow ones too");
        player.ExpectSound();
        player.ExpectVibration();
        player.Drag((540, 1300), (540, 500), 0.4f);
        player.Wait(0.3f);
        player.Expect(Flipped() < drawn - 50, "a stroke downward lays them back");
        player.Tilt(0, 1, 0.4f);
        player.Snap("tilted");
        player.Expect(MathF.Abs(cloth.riflesso.Position.Y) > 0.5f, "the glint follows the tilt");
        player.Tilt(0, 0);

        player.Tap("NewCloth");
        // Matching the child count to numeroSequin shows that no sequins of the old cloth remain.
        player.Expect(Flipped() == 0 && cloth.containerSequin.Children.Count == cloth.numeroSequin, "a new cloth replaces the old");
        // Crosses 1100 pixels in 0.08 seconds, so the finger jumps far between frames and the
        // track has to be filled in between.
        player.Flick((540, 400), (540, 1500), 0.08f);
        player.Wait(0.6f);
        player.Expect(Flipped() > 80, "a flick leaves a long track");
    }
}
