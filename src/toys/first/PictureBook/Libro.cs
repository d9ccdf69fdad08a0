/// <summary>Fills a book with a random run of pages, and shows how far the reader has come.</summary>
public sealed class Libro : Component
{
    public PageBook book = null!;
    public UiText testo = null!;
    public List<AudioClip> suoni = [];
    public UiRect posSotto = null!;
    public UiRect posSopra = null!;
    public UiRect sottoSX = null!;
    public UiRect sottoDX = null!;
    public Sprite copertina = null!;
    public Sprite pagSXvuota = null!;
    public Sprite pagDXvuota = null!;
    public Sprite pagSX = null!;
    public Sprite pagDX = null!;
    public Sprite copertinaBack = null!;

    private const float WrittenShare = 0.8f;

    /// <summary>Runs after each turn.</summary>
    public void AA()
    {
        var (page, count) = (book.CurrentPage, book.Pages.Count);
        ControllerOpzioni.Instance.Vibra(6);
        // Counts openings, not pages: page 0 shows 1, page 2 shows 2 and page 4 shows 3.
        testo.Text = $"{page / 2 + 1}";
        if (page != 0)
            GestoreSuoni.Instance.Play(Rng.Pick(suoni), pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
        // The left stack grows with the pages turned. It is hidden at page 0, with nothing turned,
        // and at page 2, where only the cover's leaf is.
        ShowStack(sottoSX, isShown: page is not (0 or 2), thickness: (float)page / count);
        // The mirror case: with 138 pages the right stack is hidden at 136 and 138.
        ShowStack(sottoDX, isShown: page != count && page != count - 2, thickness: 1 - (float)page / count);
    }

    protected override void Start()
    {
        Input.MultiTouch = false;
        var count = Rng.Range(100, 200);
        // Makes an odd draw even, 137 to 138, so that the last leaf has both its faces.
        count += count % 2;
        // Three pages before and two after the count - 5 inner ones make exactly count. The range
        // starts at 3 so that each index is the page's place in the book.
        book.Pages = [copertina, pagSXvuota, pagDX, .. Enumerable.Range(3, count - 5).Select(InnerPage), pagDXvuota, copertinaBack];
        // Sets the number and the stacks before the first turn.
        AA();
    }

    private Sprite InnerPage(int index)
    {
        var isWritten = Rng.Value < WrittenShare;
        // Odd places are left pages and even ones right.
        return index % 2 == 1 ? (isWritten ? pagSX : pagSXvuota) : (isWritten ? pagDX : pagDXvuota);
    }

    private void ShowStack(UiRect stack, bool isShown, float thickness)
    {
        stack.Owner.IsActive = isShown;
        stack.AnchoredPosition = stack.AnchoredPosition with
        {
            Y = Maths.Mix(posSopra.AnchoredPosition.Y, posSotto.AnchoredPosition.Y, thickness),
        };
    }
}
