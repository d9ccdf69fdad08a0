/*
 * Asks a fortune ball for answers by shaking it, and checks that shaking hides the answer and rest
 * reveals it. A click must not count as a shake, and repeated questions must bring different
 * answers.
 */
namespace Pacifolium.Tour;

internal sealed class FortuneBallPlay() : ToyPlay("MAGICBALL")
{
    protected override void Script(Player player)
    {
        var ball = player.Find<MagicBall>();
        player.Shake(1);
        player.Expect(!ball.scrittaTutorial.IsActive && ball.scrittaRisposta.Text == "", "no answer comes while it is shaken");
        player.Expect(ball.suonoCassa.Volume == 1, "it rattles");
        player.WaitUntil(() => ball.rispostaRivelata, timeout: 2);
        player.Snap("answer");
        player.Expect(ball.risposte.Contains(ball.scrittaRisposta.Text) && ball.suonoCassa.Volume == 0);
        player.ExpectSound();
        player.ExpectVibration();

        player.Tap(Spot.Center);
        player.Wait(0.5f);
        player.Expect(ball.rispostaRivelata, "a click leaves the answer alone");
        // This starts from a revealed answer, so the check can show that even a short shake hides
        // it and brings the cover back to full opacity.
        player.Shake(0.25f);
        player.Expect(!ball.rispostaRivelata && ball.spriteRisposta.Color.A >= 1, "a shake brings the mist back");
        player.Snap("misted", tile: true, around: (540, 920), side: 1280);
        player.WaitUntil(() => ball.rispostaRivelata, timeout: 2);

        // The set keeps each answer once, so six questions must yield at least three different
        // texts.
        HashSet<string> heard = [];
        for (var question = 0; question < 6; question++)
        {
            player.Shake(0.6f);
            player.WaitUntil(() => ball.rispostaRivelata, timeout: 2);
            heard.Add(ball.scrittaRisposta.Text);
            player.Wait(1);
        }

        player.Expect(heard.Count > 2, "shaking again brings other answers");
        player.Expect(ball.telecamera.Position == Vector3.Zero, "the view comes to rest");
    }
}
