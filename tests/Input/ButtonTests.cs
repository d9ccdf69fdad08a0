/*
 * Plays finger input on a button, a sprite switch and a touch marker, and checks the sprites,
 * sounds and events that follow. Down, Move, Up and Tap feed the fingers, and HearAll records the
 * button's events for Expect to compare.
 */
namespace Pacifolium.Tests.Recognition;

public sealed class ButtonTests : FingerTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheButtonFiresOnlyWhenLiftedOnIt(bool slidesOff)
    {
        var frames = Enumerable.Range(1, 4).Select(size => Sprite.White.Sized(size)).ToArray();
        var face = Panel(0, 0);
        var button = face.Owner.Add(new Bottone { sfondo = face, icona = face.Owner.Child("Icon"), velocitaAnimazione = 0.05f });
        (button.spritePremuto, button.spriteRelease, button.spriteCancel) = (frames[..2], [frames[2]], [frames[3]]);
        (button.suonoPremuto, button.suonoLasciato) = (Sounds.Pop, Sounds.Applause);
        button.randomPitchLasciato = 0.5f;
        HearAll(button);
        Down(-0.3f, 0);
        // The first pressed sprite, the pressing state and one vibration must come with the touch
        // itself, before time runs.
        Assert.Equal((frames[0], true, 1), (face.Sprite, button.isPressing, Vibrations));
        Assert.Equal(1, Channel.Pitch);
        Run(0.2f);
        // After 0.2 seconds the two-frame animation, at 0.05 a frame, rests on its last sprite,
        // and isPressing is already false although the finger is still down.
        Assert.Equal((frames[1], false, 0.9f), (face.Sprite, button.isPressing, button.icona!.LocalScale.X));

        Move(slidesOff ? 3 : 0.3f, 0);
        Up();
        Run(0.2f);
        Expect(slidesOff ? "" : "evento");
        // Sliding off plays no new sound, so the channel keeps the clip of the press.
        Assert.Same(slidesOff ? button.suonoPremuto : button.suonoLasciato, Channel.Clip);
        Assert.Equal((frames[slidesOff ? 3 : 2], 1f), (face.Sprite, button.icona.LocalScale.X));
        button.PrintaStatus();
        Assert.Equal("canPress=True   premuto=FalseisReleasingFalse", Logged[^1].Text);
    }

    [Fact]
    public void ASwitchGoesOffFromAnyOtherSpriteAndThenAlternates()
    {
        var image = Panel(0, 0);
        var (off, on) = (Sprite.White.Sized(2), Sprite.White.Sized(3));
        var toggle = image.Owner.Add(new BottoneSwitch { spriteOff = off, spriteOn = on, immagine = image });
        image.Owner.Add<Bottone>().evento.Add(toggle.CambiaSprite);
        // The image starts with neither sprite, so the first tap must choose off and not on.
        foreach (var expected in new[] { off, on, off })
        {
            Tap(0, 0);
            Assert.Same(expected, image.Sprite);
        }
    }

    [Fact]
    public void TheVisualizerMarksAtMostTenFingers()
    {
        var owner = new SceneObject().With(new TouchVisualizer { prefabTocco = new SceneObject() });
        // Finger 3 goes to y = 3 - 5 = -2, which is checked below; the eleventh finger gets no
        // marker.
        for (var finger = 0; finger < 11; finger++)
            Down(0, finger - 5, finger);
        Assert.Equal(10, owner.Children.Count(marker => marker.IsActive));
        Assert.Equal(-2, owner.Children[3].Position.Y, 0.001f);

        // Just beyond the camera's near plane: its z of -10, plus 0.3, plus 0.1.
        Assert.Equal(-9.6f, owner.Children[3].Position.Z, 0.001f);
    }
}
