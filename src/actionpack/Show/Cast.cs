namespace Pacifolium.ActionPack;

/// <summary>The people of the show. All are the kit's mascot: contestants plain, the host and the crew dressed for a party.</summary>
public static class Cast
{
    /// <summary>The animator state in which a winner dances.</summary>
    public const string VictoryDance = "Gangnam Style";

    public static Color PlayerColor => Palette.Sky;

    private static Shape PartyHat => field ??=
        Shape.Cone(0.2f, 0.5f, 0.015f, sides: 14).Bands(5, Palette.Coral, Palette.Paper).Move(0, 0.25f)
        + (Shape.Sphere(0.07f, sides: 10).Move(0, 0.52f) + Shape.Torus(0.19f, 0.035f, sides: 14).Move(0, 0.02f)).Paint(Palette.Teal);

    private static Shape BowTie => field ??=
        Shape.Cone(0.085f, 0.16f, 0.02f, sides: 8).Turn(0, 0, 90).Move(0.09f, 0).Scale(1, 1, 0.5f).Paired().Paint(Palette.Coral)
        + Shape.Bead(0.042f).Paint(Palette.Coral.Darker(0.2f));

    private static Shape Microphone => field ??=
        Shape.Rod((0, 0, -0.08f), (0, 0, 0.22f), 0.035f, sides: 8).Paint(Palette.Ink)
        + Shape.Sphere(0.095f, sides: 12).Move(0, 0, 0.28f).Paint(Palette.Coral);

    /// <summary>A suit for the other contestants, never the player's colour.</summary>
    public static Color RivalColor(int index) => (index % 5) switch
    {
        0 => Palette.Coral,
        1 => Palette.Leaf,
        2 => Palette.Amber,
        3 => Palette.Violet,
        _ => Palette.Sun,
    };

    extension(SceneObject owner)
    {
        /// <summary>One of the crew, in a party hat and a bow tie.</summary>
        public SceneObject Crew(Color? color = null, bool crowd = false)
        {
            owner.Mascot(color ?? Palette.Violet, crowd);
            owner.Require(Joints.Head).Child("Hat").At(0.08f, 0.68f).Turned(0, 0, -14).Model(PartyHat, Materials.Paper());
            owner.Require(Joints.Chest).Child("BowTie").At(0, 0.4f, 0.25f).Model(BowTie, Materials.Plastic(), shadow: false);
            return owner;
        }

        public SceneObject Host()
        {
            owner.Crew(Palette.Sun).Require(Joints.RightHand).Child("Microphone").Model(Microphone, Materials.Plastic());
            return owner;
        }

        /// <summary>Gives a figure one move, for good.</summary>
        public SceneObject Loop(FigureMove move) => owner.AddAnimator(move.As("Loop")).Owner;

        /// <summary>Gives a figure its animator states. It starts in the first and blends between them.</summary>
        public Animator Acts(params MotionClip[] states)
        {
            var animator = owner.AddAnimator(states);
            animator.Softness = 0.12f;
            return animator;
        }
    }
}
