/// <summary>The camera's trip to the ring after each throw, and the two endings.</summary>
public sealed partial class LevelFour
{
    public void OnPlayerWin() => End("游戏结束-胜利", isWin: true);

    public void OnEnemyWin() => End("游戏结束-失败", isWin: false);

    /// <summary>
    /// Waits overlap the tweens on purpose: counted from the throw, the slide runs from 1 to 3
    /// seconds, the turn from 2 to 3 and the rise from 2.2 to 3, so they end together. The view
    /// holds until 3.7, glides back by 4.3, and play goes on at 4.7.
    /// </summary>
    private IEnumerator<Wait> MoveCamera()
    {
        yield return Wait.Seconds(1);
        SlideCamera(-10, 2);
        yield return Wait.Seconds(1);
        TurnCamera(60, 0, 1);
        yield return Wait.Seconds(0.2f);
        game_camera.TweenLocalY(14, 0.8f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(1.5f);
        game_camera.Glide(ThrowingView, new(45, 0, 0), 0.6f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(1);
        // Throw has already taken off the marble just thrown, so this is 0 after the fifth. The
        // comparison below is strict, so a tie goes to the opponent.
        if (ball_count > 0)
            CreateGlassBall();
        else
            yield return Wait.For(gbc.player_score > gbc.enemy_score ? VisitPlayer() : VisitEnemy());
    }

    /// <summary>
    /// The waits are slightly longer than the tweens before them, so that one camera move is
    /// finished before the next begins.
    /// </summary>
    private IEnumerator<Wait> VisitPlayer()
    {
        player_anim.Play("happy_cheering");
        enemy_anim.Play("Defeat Idle");
        TurnCamera(30, -10, 1);
        SlideCamera(-15, 1);
        yield return Wait.Seconds(1.15f);
        game_camera.Glide(new(5.5f, 10, 7.5f), new(30, -115, 0), 1.2f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(1.7f);
        OnPlayerWin();
    }

    private IEnumerator<Wait> VisitEnemy()
    {
        player_anim.Play("idle_injured");
        enemy_anim.Play(Cast.VictoryDance);
        TurnCamera(45, -15, 1);
        SlideCamera(-15, 1);
        yield return Wait.Seconds(1.15f);
        TurnCamera(30, -10, 1.2f);
        SlideCamera(-7, 1.2f);
        yield return Wait.Seconds(1.7f);
        OnEnemyWin();
    }

    private void SlideCamera(float z, float seconds) => game_camera.TweenLocalZ(z, seconds).Eased(Ease.OutQuad);

    private void TurnCamera(float pitch, float yaw, float seconds) =>
        game_camera.TweenLocalRotation(new Vector3(pitch, yaw, 0), seconds).Eased(Ease.OutQuad);

    private void End(string message, bool isWin)
    {
        // Either group may be null: in_glass is not laid out when level_number is 0.
        out_glass?.Require<DestroyObj>().DestroyThis();
        in_glass?.Require<DestroyObj>().DestroyThis();
        Log.Info(message);
        Delay(1, () => Report(isWin, level_config));
    }
}
