/// <summary>Deals the numbers of the fifteen puzzle onto its tiles.</summary>
public sealed class ControllerFifteen : Component
{
    public SceneObject[] cubetti = [];
    public WorldText[] cubettiText = [];
    public int[] numeri = new int[15];
    public Signal Dealt = new();

    /// <summary>Always one cycle through every place: for fifteen numbers an even permutation, which can be solved.</summary>
    public static void ShuffleArray<T>(IList<T> a)
    {
        for (var n = a.Count - 1; n > 0; n--)
        {
            var j = Rng.Range(0, n);
            (a[n], a[j]) = (a[j], a[n]);
        }
    }

    protected override void Start()
    {
        ShuffleArray(numeri);
        for (var i = 0; i < cubetti.Length; i++)
            cubettiText[i].Text = $"{numeri[i]}";
        Dealt.Raise();
    }
}
