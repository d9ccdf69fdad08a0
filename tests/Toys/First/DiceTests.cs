/*
 * Tests a pair of dice from single die to whole round. Some tests run the toy in a trial, where a
 * round is a throw, a wait for rest, a count and a display of the sum. Others build a lone die to
 * check the reading of its face, its rest and its knock. Dice are laid by hand through Lay
 * wherever the result must be known.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class DiceTests : RuntimeTest
{
    /// <summary>
    /// A sum of 7 raises the wins to 1, and other sums leave them at 0. The round is counted either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "7", "赢:1")]
    [InlineData(1, 6, "7", "赢:1")]
    [InlineData(6, 6, "12", "赢:0")]
    [InlineData(2, 2, "4", "赢:0")]
    public void StillDiceCountARoundAndASevenWins(int first, int second, string sum, string wins) => ToyTrial.Check("DADI", player =>
    {
        var game = player.Find<Dadi>();
        player.Expect(Physics3D.Gravity == new Vector3(0, -25.81f, 0));
        player.Expect(game.scrittaLoss.Text == "回合:0" && game.scrittaWins.Text == "赢:0");
        Lay(game.dadi[0], first);
        Lay(game.dadi[1], second);
        player.Step(1);
        // Called directly, without a shake, so the dice keep the faces they were laid on and the
        // sum is known.
        game.FineShake();
        player.Wait(0.25f);
        player.Expect(game.scrittaPunti.Text == sum && game.scrittaPunti.Owner.LocalScale.Y == 1, game.scrittaPunti.Text);
        player.Expect(game.scrittaLoss.Text == "回合:1" && game.scrittaWins.Text == wins, game.scrittaWins.Text);
        player.Expect(!game.shakeTrigger.IsEnabled, "no throws while the dice settle");
        player.Wait(1);
        player.Expect(game.scrittaPunti.Owner.LocalScale.Y == 0 && game.shakeTrigger.IsEnabled, "1 s of sum, then 0.2 s to hide it");
    });

    [Fact]
    public void ShakesWhileTheSumShowsThrowNothingButReleasingSpaceStartsAnotherCount() => ToyTrial.Check("DADI", player =>
    {
        var game = player.Find<Dadi>();
        player.Shake(0.4f);
        player.Expect(game.dadi.Exists(die => !die.IsFermo()), "a shake throws");
        player.WaitUntil(() => game.scrittaPunti.Owner.LocalScale.Y == 1, timeout: 8);
        // The sum must be fully shown before the key goes down, for that is the time in which a
        // shake may not throw.
        var resting = game.dadi.ConvertAll(die => die.Owner.Position);
        player.KeyDown(DeskKey.Space);
        player.Wait(0.3f);
        player.Expect(game.dadi.Select(die => die.Owner.Position).Zip(resting).All(at => Vector3.Distance(at.First, at.Second) < 0.02f), "the detector is off");
        player.KeyUp(DeskKey.Space);
        player.Step(2);
        // The release counts the resting dice again, so the rounds go to 2 without a throw.
        player.Expect(game.scrittaLoss.Text == "回合:2", game.scrittaLoss.Text);
        player.Wait(3);
        player.Expect(game.scrittaLoss.Text == "回合:2" && game.shakeTrigger.IsEnabled, "the trigger's own end counts no more");
    });

    /// <summary>
    /// Faces are numbered from 1. In the first row markers 2 and 3 tie at 1, and face 2 wins as the
    /// first. The search starts from a height of -10 and needs a marker above it: in the third row
    /// none is, so the answer stays at face 1, while in the fourth -9 beats -9.5 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1, 1, 0.5f }, 2)]
    [InlineData(new[] { 3f, -1, 3, 2 }, 1)]
    [InlineData(new[] { -12f, -11, -10, -20 }, 1)]
    [InlineData(new[] { -12f, -9.5f, -9 }, 3)]
    public void TheHighestMarkerIsTheFaceOnTopAndTheFirstOfEqualOnesWins(float[] heights, int face)
    {
        var die = Build(root =>
        {
            root.Add<Body3D>().UsesGravity = false;
            var dado = root.Add<Dado>();
            dado.numeri = [.. heights.Select(height => root.Child("Marker").At(0, height, 0))];
        }).Require<Dado>();
        Assert.Equal(face, die.GetNumero());
    }

    /// <summary>
    /// Travel and spin are each held to the limit, so a die that turns on the spot is not still.
    /// </summary>
    [Theory]
    [InlineData(0.049f, 0, true)]
    [InlineData(0.051f, 0, false)]
    [InlineData(0, 0.051f, false)]
    public void ADieIsStillBelowASpeedOf005(float speed, float spin, bool still)
    {
        var die = Build(root => root.With(new Body3D { UsesGravity = false }).Add<Dado>()).Require<Dado>();
        (die.rigid.Velocity, die.rigid.AngularVelocity) = (new(speed, 0, 0), new(0, spin, 0));
        Assert.Equal(still, die.IsFermo());
    }

    [Fact]
    public void AThrowSpinsEachAxisOfEachDieByItsPowerWithASignOfItsOwn() => ToyTrial.Check("DADI", player =>
    {
        var game = player.Find<Dadi>();
        var bodies = game.dadi.Select(die => die.rigid).ToList();
        // The dice hang weightless, high up and 40 apart, so no contact can change their spin.
        foreach (var (body, x) in bodies.Zip(new[] { -20f, 20f }))
            (body.UsesGravity, body.Owner.Position) = (false, new(x, 60, 0));
        var signs = new HashSet<(int, int, int)>();
        for (var throws = 0; throws < 40; throws++)
        {
            // Cleared before each throw, so the spin read afterwards comes from that throw alone.
            foreach (var body in bodies)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            game.Agita();
            player.Step(2);
            // A die that got no spin has no signs to record and is passed over.
            foreach (var spin in bodies.Select(body => body.AngularVelocity).Where(spin => spin != Vector3.Zero))
            {
                player.Expect(MathF.Abs(MathF.Abs(spin.X) - MathF.Abs(spin.Y)) < 0.01f * spin.Length(), spin);
                signs.Add((MathF.Sign(spin.X), MathF.Sign(spin.Y), MathF.Sign(spin.Z)));
            }
        }

        // Two signs on three axes make eight combinations. Seeing them all shows that the axes do
        // not share a sign.
        player.Expect(signs.Count == 8, string.Join(" ", signs));
    });

    [Fact]
    public void AKnockPlaysAtAPitchFrom09To125()
    {
        var die = Build(root => root.With(new Body3D { UsesGravity = false }).With(new AudioSource { Clip = new AudioClip("knock", AudioClip.SampleRate, () => new float[AudioClip.SampleRate]) }).Add<Dado>())
            .Require<Dado>();
        die.audioSource = die.Owner.Require<AudioSource>();
        // With 300 draws the lowest and highest pitch should come within 0.02 of the ends of the
        // range. The source is stopped each time so that a knock never meets one still playing.
        var pitches = Enumerable.Range(0, 300).Select(_ =>
        {
            die.audioSource.Stop();
            die.Rumore();
            return die.audioSource.Pitch;
        }).ToList();
        Assert.True(die.audioSource.IsPlaying);
        Assert.InRange(pitches.Min(), 0.9f, 0.92f);
        Assert.InRange(pitches.Max(), 1.23f, 1.25f);
    }

    /// <summary>Turns a die so that the marker of that face points up.</summary>
    private static void Lay(Dado die, int face)
    {
        // The marker's local place is its direction from the die's centre, and the die turns to
        // bring that direction up. Opposite directions leave the turning axis undefined, so a
        // marker that points down gets a half turn about the right axis instead. The face must be
        // from 1 to the number of markers.
        var up = die.numeri[face - 1].LocalPosition;
        die.Owner.Rotation = up.Normalized == Vector3.Down ? Quaternion.Around(Vector3.Right, 180) : Quaternion.Between(up, Vector3.Up);
        (die.rigid.Velocity, die.rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
