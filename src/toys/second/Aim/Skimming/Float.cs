/*
 * Tilts the buoy over and back for one second, then nudges its height and roll by a fixed step
 * each frame, turning round past a limit. A hit starts the next buoy's routine on StoneSkimming
 * and destroys this one. Stone_Skimming must therefore be set before the first hit.
 */
using Pacifolium.SecondToys;

/// <summary>A buoy that bobs and rocks until the stone hits it.</summary>
public sealed class Float : Component
{
    private const float BobStep = 0.001f;
    private const float RockStep = 0.07f;
    private const float RockLimit = 0.05f;

    public StoneSkimming Stone_Skimming = null!;

    private bool StartMoveOver;
    private bool MoveUp;
    private bool MoveLeft;

    protected override void Start() => StartRoutine(Appear());

    protected override void Frame()
    {
        if (!StartMoveOver || Time.IsStopped)
            return;
        // Between the limits the last choice holds: past 0.05 it sinks until below -0.07.
        if (Owner.LocalPosition.Y is > 0.05f or < -0.07f)
            MoveUp = Owner.LocalPosition.Y < 0;
        // Z and W can both flip sign for one rotation; their product keeps the lean's side.
        if (MathF.Abs(Owner.LocalRotation.Z) > RockLimit)
            MoveLeft = Owner.LocalRotation.Z * Owner.LocalRotation.W < 0;
        Owner.LocalPosition += Vector3.Up * (MoveUp ? BobStep : -BobStep);
        Owner.TurnLocally(new(0, 0, MoveLeft ? RockStep : -RockStep));
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != Handles.Tag)
            return;
        Stone_Skimming.StartRoutine(Stone_Skimming.WaitForSeconds());
        Owner.Destroy();
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Owner.TweenLocalRotation(Quaternion.Euler(0, 90, 30), 0.5f).Eased(Ease.OutQuad);
        yield return Owner.TweenLocalRotation(Quaternion.Identity, 0.5f).Eased(Ease.OutQuad);
        (MoveLeft, StartMoveOver) = (Rng.Value < 0.5f, true);
    }
}
