/// <summary>The typed text, whose last character is always the cursor.</summary>
public sealed class Tastiera : Component
{
    /// <summary>
    /// Has to stay one character long, because the counts given to ReplaceEnd include it.
    /// </summary>
    public const string Cursor = "|";
    public const string ReturnKey = "return";
    public const string DeleteKey = "delete";

    public bool debug;
    public float tempoRipetizione = 0.15f;
    public UiText scritta = null!;
    public Routine? cancelleCoroutine;

    /// <summary>
    /// Deleting needs exactly one finger on the screen, unless debug is set. It is checked at the
    /// press, not at each repeat.
    /// </summary>
    private bool MayDelete => debug || Input.Touches.Length == 1;

    public void Scrivi(string lettera)
    {
        if (lettera == ReturnKey)
            Capo();
        else if (lettera != DeleteKey)
            ReplaceEnd(1, lettera);
        else if (MayDelete)
            Cancella();
    }

    public void Capo() => ReplaceEnd(1, "\n");

    /// <summary>
    /// Takes off the cursor and the character before it: "ab|" becomes "a|".
    /// </summary>
    public void Cancella() => ReplaceEnd(2, "");

    public void StartCancella()
    {
        if (!MayDelete)
            return;

        // A repeat whose handle is lost could never be stopped.
        StopCancella();
        cancelleCoroutine = StartRoutine(CancellaCoroutine());
    }

    /// <summary>
    /// Does nothing when no repeat is running, so it may be called at any release.
    /// </summary>
    public void StopCancella()
    {
        cancelleCoroutine?.Stop();
        cancelleCoroutine = null;
    }

    public IEnumerator<Wait> CancellaCoroutine()
    {
        while (true)
        {
            // Waits before deleting, since the press has already removed a character.
            yield return Wait.RealSeconds(tempoRipetizione);
            Cancella();
        }
    }

    private void ReplaceEnd(int count, string ending)
    {
        // A text holding only the cursor is too short for a deletion and is left alone, which also
        // keeps the slice in range.
        if (scritta.Text.Length >= count)
            scritta.Text = scritta.Text[..^count] + ending + Cursor;
    }
}
