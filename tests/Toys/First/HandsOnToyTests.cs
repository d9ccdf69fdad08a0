namespace Pacifolium.Tests;

public class HandsOnToyTests
{
    [Fact]
    public void AWholeStrokeGivesWhatTheHandleHasLeftAndCanPop() => ToyTrial.Check("BALLOONS", player =>
    {
        var toy = player.Find<Balloons>();
        toy.velocitaGonfio = 2;
        toy.meshPompa.SetBlendWeight(0, 70);
        toy.GonfiaPalloncino();
        Assert.Equal((60, 0), (toy.valorePalloncino, toy.pallonciniScoppiati));
        toy.GonfiaPalloncino();
        Assert.Equal((0, "1"), (toy.valorePalloncino, toy.scrittaPunti.Text));
    });

    [Fact]
    public void PasteFillsTheNextGapOrLeavesTheNozzle() => ToyTrial.Check("TOOTHPASTE", player =>
    {
        var tube = player.Find<Toothpaste>();
        var squeeze = tube.velocitaSgonfio * Time.Delta;
        tube.PremiTubo(2);
        Assert.Equal(squeeze, tube.pastaUscita, 0.001f);
        tube.PremiTubo(0);
        Assert.Equal(squeeze, tube.pastaUscita, 0.001f);
        Assert.Equal(100, tube.settori[2], 0.001f);
    });

    [Fact]
    public void ALawnSownAgainHalfwayReplacesTheOldOne() => ToyTrial.Check("TAGLIAERBA", player =>
    {
        var toy = player.Find<TagliaErba>();
        player.WaitUntil(() => toy.inizializzato, 3);
        toy.GeneraPrato();
        player.Wait(0.1f);
        toy.GeneraPrato();
        player.Wait(2);
        Assert.Equal((toy.numeroFili, toy.numeroFili), (toy.fili.Count, toy.containerFili.Children.Count));
    });
}
