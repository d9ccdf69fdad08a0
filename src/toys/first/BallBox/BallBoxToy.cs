/*
 * Sets up the case, the walls round its felt and a PalleBiliardo, which scatters copies of the one
 * ball made here. In that ball a flat body does the sliding, while a child model is turned to look
 * as if it rolled.
 */
namespace Pacifolium.FirstToys;

/// <summary>A set of billiard balls loose in their felt-lined case. One unit is 90 pixels of its art.</summary>
public sealed class BallBoxToy : ToyTemplate
{
    private const float ViewSize = 960f / 90;
    private static readonly Rect Felt = Rect.Between(new(-5.2f, -8.4f), new(5.2f, 7.8f));

    public override ToyCard Card =>
        new("PALLE", Title: ("滚球盒", "Ball box"), Hint: ("倾斜或摇动", "Arrows tilt · Space shakes"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = -4 });
        var stage = Stage.Flat(root, Palette.Linen, ViewSize).WithBackdrop(Art.Sprite("case"));
        LoosePieces.Enclose(root, Felt);

        var box = root.Add(new PalleBiliardo { numPalle = NumberedBall.Count, potenzaInclinazione = 30, potenzaShake = 3.6f });
        // The ball needs the box as its parent and for its numbering, so the box is made first.
        // PalleBiliardo copies the prefab in Start, so it must be set by then.
        box.pallaPrefab = Ball(box);
    }

    private static SceneObject Ball(PalleBiliardo box)
    {
        // The pattern stays hidden, and CreaPalle switches on its copies. Frozen rotation keeps
        // the shadow on the same side of a moving ball.
        var ball = box.Owner.Child("Ball").Hidden().OnLayer(LoosePieces.Layer)
            .With(new Body2D { GravityScale = 0, Drag = 0.55f, FreezesRotation = true })
            .With(new CircleCollider2D { Radius = NumberedBall.Radius, Surface = new(Friction: 0, Bounce: 0.72f) })
            .With(new Pallina { suono = Sounds.BilliardKnock, sogliaRumore = 0.8f });
        ball.Child("Shadow").At(0.2f, -0.26f, 1).Sprite(Art.Sprite("shadow").Sized(NumberedBall.Radius * 2.7f));
        // NumberedBall looks up its parent in the box's array to find its number, so the model
        // must be a direct child of the ball.
        ball.Child("Model").Model(NumberedBall.Model, Materials.Ceramic(), shadow: false).Add(new NumberedBall { Box = box });
        return ball;
    }
}
