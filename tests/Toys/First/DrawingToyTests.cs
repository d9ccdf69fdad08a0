/*
 * Plays the ZEN and KALEIDO toys by script and checks the state they end in. Each test hands Check
 * a toy name and a script; the script finds the toy's component, drives it by touch or by setting
 * its fields, then asserts.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests;

public sealed class DrawingToyTests
{
    [Fact]
    public void ASecondFingerLetsGoOfItsGrooveWhenTheFirstLiftsBeforeIt() => Check("ZEN", player =>
    {
        var garden = player.Find<ZenGarden>();
        player.Pin((300, 1300));
        // With lift false this finger stays down beside the pinned one, so the pinned finger can
        // leave first.
        player.Drag((300, 1100), (600, 1000), seconds: 0.3f, lift: false);
        player.Expect(garden.tocco1isDown && garden.tocco2isDown);
        player.Unpin();
        player.Step(3);
        player.Release();
        player.Expect(garden.ditaObj.All(finger => finger.Children.Count == 0));
    });

    [Fact]
    public void GroovesStayInViewHoweverLongOneHasDrawn() => Check("ZEN", player =>
    {
        var garden = player.Find<ZenGarden>();
        player.Drag((300, 1300), (500, 1200), seconds: 0.2f);
        garden.incremento.Z -= 2000;
        player.Drag((300, 1100), (600, 1000), seconds: 0.2f);
        player.Expect(player.FindAll<Trail>().Count(groove => groove.IsVisible) == 2);
        player.Tap("WaveButton");
        player.Expect(garden.isAnimating);
    });

    [Theory]
    [InlineData(0, MathF.Tau)]
    [InlineData(6, MathF.PI / 3)]
    public void TheKaleidoscopeDividesTheCircleAndRestartsItsRoll(int sectors, float divisor) => Check("KALEIDO", player =>
    {
        var mirror = player.Find<Mirror>();
        (mirror._repeat, mirror._roll, mirror.velocitaRoll) = (sectors, 0, 90);
        // Five seconds at 90 degrees each make 450, one turn and 90 more, so a restarted roll
        // reads PI / 2.
        player.Wait(5);
        mirror.Prepare();
        Assert.Equal(divisor, mirror.Material!.GetFloat("_Divisor"), 0.001f);
        Assert.Equal(MathF.PI / 2, mirror.Material.GetFloat("_Roll"), 0.1f);
    });
}
