/*
 * Checks the toys that are popped or pressed: bubble wrap, soap bubbles and a pea pod. Touches
 * come either through Runtime.Feed, where a finger stays down until it is moved or lifted and
 * takes effect at the next Step, or by calling a toy's own method, which acts at once. Several
 * checks count frames of a sixtieth of a second, so an added or removed Step can shift them.
 */
namespace Pacifolium.Tests;

public sealed class PoppingToyTests : OpenToyTest
{
    [Fact]
    public void OddRowsHoldOneBubbleFewerAndSitHalfAStepRight()
    {
        var sheet = Open<GestoreBubbleWrap>("BUBBLEWRAP");
        // The sheet that grew at the start is cleared, so the indexes below refer to what Genera
        // makes from the new fields.
        sheet.bolle.ForEach(bubble => bubble.Destroy());
        Step();
        (sheet.xRighe, sheet.yColonne, sheet.marginLeft, sheet.marginTop, sheet.distanzaX, sheet.distanzaY) = (5, 8, -2, -1, 0.5f, 0.4f);
        sheet.Genera();

        // Five rows of 8 make 40, less one each for rows 1 and 3.
        Assert.Equal(38, sheet.bolleDaGenerare);
        Assert.Equal(38, sheet.bolleImballaggio.Count);
        int[] perRow = [8, 7, 8, 7, 8];
        var number = 0;
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < perRow[row]; column++, number++)
            {
                // Odd rows move right by half of distanzaX: the first bubble of row 1 sits at x =
                // -2 + 0.25 = -1.75 and y = -1 + 0.4 = -0.6.
                var x = -2 + 0.5f * column + (row % 2 == 1 ? 0.25f : 0);
                var place = sheet.bolle[number].Position;
                Assert.InRange(Vector3.Distance(new Vector3(x, -1 + 0.4f * row, 0), place), 0, 0.0001f);
            }
        }
    }

    [Fact]
    public void TwoFingersOnOneBubblePopItOnceAndTheCountRunsAcrossRegrowths()
    {
        var sheet = Open<GestoreBubbleWrap>("BUBBLEWRAP");
        var first = sheet.bolleImballaggio[0];
        Runtime.Feed.FingerDown(0, OnScreen(first.Owner));
        Runtime.Feed.FingerDown(1, OnScreen(first.Owner));
        // Both fingers arrive in the same frame, so the second one meets a bubble that is already
        // popped.
        Step(2);
        Assert.Equal((1, 1, "1"), (sheet.scoppiate, sheet.scoppiateTotale, sheet.scrittaBolle.Text));

        // The finger stays down on the first bubble while the rest of the sheet is popped.
        foreach (var bubble in sheet.bolleImballaggio.Skip(1))
            bubble.Scoppia();
        // The last pop clears the sheet's own count within the same call, while the running total
        // goes on.
        Assert.Equal(0, sheet.scoppiate);
        Assert.Equal(sheet.suonoApplauso, Channel(0).Clip);

        // The pause is real time: a slowed game does not lengthen it.
        Time.Scale = 0.25f;
        Step(5);
        Assert.All(sheet.bolleImballaggio, bubble => Assert.True(bubble.scoppiata));

        Run(sheet.tempoRigenerazione + 0.1f);
        // The finger still resting on the first bubble pops it again as soon as the sheet regrows,
        // which adds one to the total: a sheet of 38 shows 39.
        Assert.Equal(sheet.bolleDaGenerare + 1, sheet.scoppiateTotale);
        Assert.Equal((1, $"{sheet.bolleDaGenerare + 1}"), (sheet.scoppiate, sheet.scrittaBolle.Text));
        Assert.True(first.scoppiata);
        Assert.All(sheet.bolleImballaggio.Skip(1), bubble => Assert.False(bubble.scoppiata));
    }

    [Fact]
    public void ASoapBubbleDissolvesOnceAndComesBackWholeBelowTheScreen()
    {
        var bubble = Open<Bolla>("BOLLE");
        // The other bubbles are hidden so they cannot take the finger, and the drift is stopped so
        // this one stays where it is put.
        Camera.Main!.Owner.Root.GetAllBelow<Bolla>().Where(other => other != bubble).ToList().ForEach(other => other.Owner.IsActive = false);
        bubble.Owner.Get<FirstToys.BubbleDrift>()!.IsEnabled = false;
        bubble.Owner.Position = new(0, 1, 0);
        Step();

        // A finger that lands beside it and slides onto it.
        Runtime.Feed.FingerDown(0, OnScreen(bubble.Owner) + new Vector2(0, 500));
        Step();
        Assert.True(bubble.Owner.Require<Collider2D>().IsEnabled);
        Runtime.Feed.FingerMove(0, OnScreen(bubble.Owner));
        Step();
        var collider = bubble.Owner.Require<Collider2D>();
        // The collider goes off as soon as the bubble is hit, which keeps later finger moves from
        // popping it again while it dissolves.
        Assert.False(collider.IsEnabled);
        Assert.Contains(Channel(0).Clip, bubble.suoni);

        var popped = 0;
        // Counting starts after the first pop, so any event heard here would be a second one.
        bubble.Popped.Add(() => popped++);
        Runtime.Feed.FingerMove(0, OnScreen(bubble.Owner) + new Vector2(2, 0));
        Run(bubble.tempoAnimazione / 2);
        Assert.Equal(0, popped);
        Assert.InRange(bubble.treshold, 0.5f, 1);

        // This second wait carries the animation past its end, when the bubble is made whole and
        // put back below the screen.
        Run(bubble.tempoAnimazione);
        Assert.True(collider.IsEnabled);
        Assert.Equal(0, bubble.treshold);
        Assert.Equal(-6, bubble.Owner.Position.Y, 0.001f);
        Assert.InRange(bubble.Owner.Position.X, -2.5f, 2.5f);

        var comebacks = Enumerable.Range(0, 400).Select(_ =>
        {
            bubble.Scomparsa();
            return bubble.Owner.Position;
        }).ToList();
        Assert.All(comebacks, place => Assert.True(place.Y == -6 && place.X is >= -2.5f and <= 2.5f, $"{place}"));
        // With an even spread, each draw has a 4% chance of landing in the outer 0.2 on a given
        // side, so 400 draws would miss a side less than once in a million.
        Assert.True(comebacks.Min(place => place.X) < -2.3f && comebacks.Max(place => place.X) > 2.3f);
    }

    [Fact]
    public void ASoapBubblePulsesATenthAboutItsSize()
    {
        var bubble = Open<Bolla>("BOLLE");
        // The size at rest is found by dividing out the pulse of this moment; at the peak, for
        // example, the scale is 1.1 times the size.
        var size = bubble.Owner.LocalScale.X / (1 + MathF.Sin(Time.Now * bubble.velocitaAnimazione) / 10);
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(size * (1 + MathF.Sin(Time.Now * bubble.velocitaAnimazione) / 10), bubble.Owner.LocalScale.X, 0.0001f);
        }
    }

    [Fact]
    public void AFingerDraggedAlongThePodPressesEveryPeaAndTheLastStartsOneRefill()
    {
        var pod = Open<GestorePisello>("PISELLO");
        var (home, count) = (pod.Owner.Position, int.Parse(pod.contatore.Text));
        // From the top pea down, so the finger passes them in order; one step for each move lets
        // the toy see each position.
        var peas = pod.piselli.OrderByDescending(pea => pea.Owner.Position.Y).ToList();
        Runtime.Feed.FingerDown(0, OnScreen(peas[0].Owner));
        Step();
        foreach (var pea in peas.Skip(1))
        {
            Runtime.Feed.FingerMove(0, OnScreen(pea.Owner));
            Step();
        }

        Runtime.Feed.FingerUp(0);
        Assert.All(peas, pea => Assert.True(pea.premuto));
        Assert.Equal(peas.Count, pod.premuti);

        // It waits 0.3 s, slides down to -15 in 0.3 s, leaps 35 up and slides home in 0.3 s.
        var path = Enumerable.Range(0, 39).Select(_ =>
        {
            Step();
            return pod.Owner.Position.Y;
        }).ToList();
        // Index 26 is 27 frames or 0.45 s in: 0.3 s of waiting and half of the slide down.
        Assert.InRange(path[26], -15, home.Y - 1);
        var (lowest, leap) = (path.Take(37).Min(), path.FindIndex(y => y > home.Y + 1));
        // A slide of 0.3 s takes 18 frames, so the last frame seen before the leap may be short of
        // -15 by up to one frame's share; a fifteenth of the way allows for that.
        Assert.InRange(lowest, -15, -15 + (home.Y + 15) / 15);
        // Waiting and sliding take 0.6 s, or 36 frames, so the leap should show at index 36, give
        // or take one.
        Assert.InRange(leap, 35, 37);
        // From -15 the leap of 35 reaches 20, and the slide home may already have used part of
        // that frame.
        Assert.InRange(path[leap], 20 - (20 - home.Y) / 15, 20);
        Assert.Equal((count + 1).ToString(), pod.contatore.Text);
        Assert.All(peas, pea => Assert.False(pea.premuto || pea.piselloBullet.IsActive));
        Run(0.4f);
        Assert.Equal(home.Y, pod.Owner.Position.Y, 0.001f);
        Assert.Equal(0, pod.premuti);

        pod.Resetta();
        Step();
        pod.Resetta();
        Run(1.2f);
        // The drag gave one refill and the two calls here one each, although the second came a
        // frame into the first.
        Assert.Equal((count + 3).ToString(), pod.contatore.Text);
    }
}
