/*
 * Builds the scene in which a ticket flies in, waits for a tap and is torn. The root carries
 * LevelStart and an animator with two clips, and the clips' events drive LevelStart: StartTicket
 * lets taps through, a tap plays StartPass, and the end of that clip closes the scene. Objects,
 * clips and LevelStart find each other by name, so renaming the ticket, its stub, "level" or "tip"
 * means changing every place that uses the name.
 */
namespace Pacifolium.ActionPack;

/// <summary>The host presents the round's ticket under the show's logo.</summary>
internal static class TicketScene
{
    private const string Ticket = "start_ticket";
    private const string Stub = Ticket + "/Stub";
    /// <summary>
    /// The printed layers step outward along -z, paper at -0.036, stars at -0.042 and lettering
    /// here, so that no two share a plane.
    /// </summary>
    private const float Face = -0.05f;

    private static Shape Body => field ??=
        Shape.Extrude(Notched(2.3f), 0.06f).Paint(Palette.Coral)
        + Shape.Flat(Outline.Rectangle(1.95f, 1.15f, 0.12f)).Paint(Palette.Paper).Move(0, 0, -0.036f)
        + Shape.Flat(Outline.Star(5, 0.1f, 0.05f)).Paint(Palette.Amber).Row(5, (0.26f, 0)).Centered().Move(0, -0.4f, -0.042f);

    private static Shape StubShape => field ??=
        Shape.Extrude(Notched(0.85f) - Outline.Circle(0.13f).Move(0.44f, 0), 0.06f).Paint(Palette.Sun)
        + Shape.Pillow(Outline.Star(5, 0.28f, 0.14f, 0.03f), 0.12f).Paint(Palette.Coral).Move(-0.03f, 0, -0.04f);

    public static void Build(SceneObject root)
    {
        ShowStudio.Build(root, Palette.Sky);
        root.Child("Host").At(0, ShowStudio.PodiumHeight).Turned(0, 180, 0).Scaled(1.05f).Host().Loop(FigureMoves.Cheer);
        root.Canvas(name: "Title").Logo("Logo").Pin(Anchor.Top, 0, -330).Scaled(2);

        var ticket = root.Child(Ticket).At(-0.32f, 0.92f, -3.4f).Turned(10, 0, 4).Scaled(0.76f)
            .Model(Body, Materials.Paper(), shadow: false);
        // Half the body's width, 1.15, plus half the stub's, 0.425, gives 1.575, so the two edges
        // meet.
        ticket.Child("Stub").At(1.575f, 0).Model(StubShape, Materials.Paper(), shadow: false);
        ticket.WorldLabel("Admit", "入场券 · Admit one", 0.17f, Palette.Coral.Darker(0.2f)).Owner.At(0, 0.39f, Face);
        // Left empty here; LevelStart.SetStart writes the round into it.
        ticket.WorldLabel("level", "", 0.46f).Owner.At(0, 0, Face);

        var tip = root.WorldLabel("tip", "", 0.24f, Palette.Paper).Outlined(Palette.Ink, 0.1f).Owner.At(0, 0.6f, -4.6f)
            .Turned(10, 0, 0);
        tip.WorldLabel("English", "Click to tear your ticket", 0.11f).Owner.At(0, -0.22f);

        root.Add<LevelStart>();
        root.Add(new SoundCue { Clips = [Sounds.Tear] });
        root.Child("Jingle").PlaysOnWake(ShowSounds.Jingle);
        root.AddAnimator(Arrive(), Tear());
    }

    /// <summary>A slip with a bite out of each corner.</summary>
    private static Outline Notched(float width)
    {
        // The slip is 1.5 high, so y = 0.75 puts each centre exactly on a corner and a quarter of
        // the circle is cut away. The right-hand pair is mirrored for the left.
        var bites = Outline.Circle(0.13f).Move(width / 2, 0.75f) + Outline.Circle(0.13f).Move(width / 2, -0.75f);
        return Outline.Rectangle(width, 1.5f) - bites.Paired();
    }

    /// <summary>
    /// Taps are let through at 0.6, when the slide ends, though the turn settles at 0.7 and the tip
    /// at 0.8.
    /// </summary>
    private static MotionClip Arrive() => new MotionClip("StartTicket", 0.8f)
        .Shift(Ticket, (0, -3.5f, 1.5f, 0), (0.6f, 0, 0, 0, Ease.OutBack))
        .Turn(Ticket, (0, 0, 170, 40), (0.7f, 0, 0, 0, Ease.OutBack))
        .Scale("tip", (0, 0), (0.5f, 0), (0.8f, 1, Ease.OutBack))
        .Event(0.6f, (LevelStart self) => self.CanClick());

    /// <summary>
    /// The stub is a child of the ticket, so its own drop adds to the ticket's exit to the left.
    /// CloseStart destroys the owner, so its event sits at the clip's full length, after the last
    /// keys.
    /// </summary>
    private static MotionClip Tear() => new MotionClip("StartPass", 0.9f)
        .Shift(Stub, (0, 0, 0, 0), (0.2f, 0.25f, 0.05f, 0), (0.9f, 1.2f, -4, 0, Ease.InQuad))
        .Turn(Stub, (0, 0, 0, 0), (0.2f, 0, 0, -18), (0.9f, 0, 40, -140))
        .Shift(Ticket, (0, 0, 0, 0), (0.4f, 0.15f, 0, 0), (0.9f, -4.5f, 0.6f, 0, Ease.InBack))
        .Scale("tip", (0, 1), (0.2f, 0))
        .Event(0.02f, (SoundCue cue) => cue.Play())
        .Event(0.9f, (LevelStart self) => self.CloseStart());
}
