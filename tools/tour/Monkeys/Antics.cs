namespace Pacifolium.Tour;

/// <summary>The random things that a monkey does. Many leave a finger or a key down, so that they overlap.</summary>
internal sealed class Antics
{
    private readonly Player player;
    private readonly Random dice;
    private readonly Action[] bag;

    public Antics(Player player, Random dice)
    {
        (this.player, this.dice) = (player, dice);
        (int Weight, Action Act)[] antics =
        [
            (24, () => player.Tap(Aim())),
            (4, () => player.DoubleTap(Aim())),
            (14, () => player.Drag(Aim(), Anywhere(), Seconds(0.8f), lift: Maybe())),
            (6, () => player.DragBy(Aim(), Signed(200), Signed(200), Seconds(0.4f))),
            (8, () => player.Flick(Aim(), Anywhere(), Seconds(0.2f))),
            (4, () => player.Hold(Aim(), Seconds(1.5f))),
            (2, Circle),
            (2, () => player.MoveBy(Signed(2000), Signed(3000), Seconds(0.3f))),
            (6, player.Release),
            (3, Pinch),
            (3, () => player.KeyDown(Maybe() ? DeskKey.Z : DeskKey.X)),
            (4, () => player.Tilt(dice.Next(-1, 2), dice.Next(-1, 2), Seconds(0.6f))),
            (3, () => player.Shake(Seconds(0.8f))),
            (2, () => player.Wheel(Signed(8))),
            (1, () => player.Type("a字😀")),
            (6, player.LetGo),
            (4, () => player.Wait(Seconds(2))),
            (2, player.Back),
        ];
        bag = [.. antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];
    }

    public void DoOne() => bag[dice.Next(bag.Length)]();

    private bool Maybe() => dice.Next(2) == 0;

    private float Seconds(float most) => dice.NextSingle() * most;

    private float Signed(float most) => (dice.NextSingle() * 2 - 1) * most;

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    // Blind taps would seldom hit a small part, so most are aimed at something.
    private Vector2 Aim()
    {
        var things = Scenes.FindAll<Component>();
        if (things.Count == 0 || dice.Next(3) == 0)
            return Anywhere();

        // Choosing the kind first keeps a hundred bubbles from hiding the one button.
        var kinds = things.GroupBy(thing => thing.GetType()).ToArray();
        var target = dice.GetItems([.. kinds[dice.Next(kinds.Length)]], 1)[0].Owner;
        return Sight.TryLocate(target) is { } point && Sight.IsOnScreen(point) ? point : Anywhere();
    }

    private void Circle()
    {
        player.Press(Aim());
        player.MoveAround(Spot.Center, Signed(720), Seconds(1.5f));
    }

    private void Pinch()
    {
        player.Pin(Aim());
        player.Drag(Aim(), Anywhere(), Seconds(0.6f));
        if (Maybe())
            player.Unpin();
    }
}
