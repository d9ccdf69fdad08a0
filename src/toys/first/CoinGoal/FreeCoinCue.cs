namespace Pacifolium.FirstToys;

/// <summary>Glows round the coin that is no goal post once it lies still, and points it at the line.</summary>
public sealed class FreeCoinCue : Component
{
    public CameraMonete Game = null!;
    public SpriteRenderer Glow = null!;

    private const float RestingSpeed = 0.4f;
    private const float FadeRate = 4;

    protected override void LateFrame()
    {
        var (left, right) = (Game.moneteGoal[0], Game.moneteGoal[1]);
        foreach (var coin in Game.monete)
        {
            if (coin != left && coin != right)
                Mark(coin, (left.Position + right.Position) / 2);
        }
    }

    private void Mark(SceneObject coin, Vector3 goal)
    {
        Owner.At(coin.Position).Turned(0, 0, (goal - coin.Position).XY.Heading);
        var isResting = coin.Require<Body2D>().Velocity.Length() < RestingSpeed;
        Glow.Color = Glow.Color.WithAlpha(isResting ? Maths.Clamp01(Glow.Color.A + FadeRate * Time.Delta) : 0);
    }
}
