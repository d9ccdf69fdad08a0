namespace Pacifolium.FirstToys;

/// <summary>Says how a game ended, since the board is cleared too soon to tell.</summary>
public sealed class Verdicts : Component
{
    private const float Seconds = 1.8f;

    /// <summary>A banner for a draw, a win and a loss.</summary>
    public SceneObject[] Banners = [];
    public Particles Confetti = null!;

    public void Show(int winner)
    {
        StopRoutines();
        foreach (var banner in Banners)
            banner.IsActive = false;
        StartRoutine(Display(Banners[winner]));
        if (winner == TrisController.Player)
            Confetti.Play();
    }

    private static IEnumerator<Wait> Display(SceneObject banner)
    {
        banner.IsActive = true;
        yield return Wait.Seconds(Seconds);
        banner.IsActive = false;
    }
}
