/*
 * Keeps a live count of the marbles of either side inside the ring, adding one on entry and taking
 * one off on exit, and has LevelFour redraw the score that changed.
 */
using Zeph;

/// <summary>The scoring ring, which counts the marbles of either side that are in it.</summary>
public sealed class GlassBaalCollider : PackBehaviour
{
    public int enemy_score;
    public int player_score;

    protected override void TriggerEntered(Collider3D other)
    {
        Count(other.Owner.Tag, 1);
        if (other.Owner.Tag != "player")
            return;
        onPlayAudio("marble_bound_grass");
        CommonZeph.onPlayIphoneShakeByTime(500);
    }

    protected override void TriggerExited(Collider3D other) => Count(other.Owner.Tag, -1);

    private void Count(string side, int change)
    {
        if (side == "player")
        {
            player_score += change;
            // LevelFour sets instance in its Wake, which has to run before a marble reaches the
            // ring.
            LevelFour.instance!.SetPlayerScore();
        }
        else if (side == "enemy")
        {
            enemy_score += change;
            LevelFour.instance!.SetEnemyScore();
        }
    }
}
