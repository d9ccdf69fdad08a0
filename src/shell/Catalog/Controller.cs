/*
 * Applies the channel's modes to the tile grid and runs the overlay shown while a toy opens. A
 * layout builds the scene and fills in the object fields, which must be set before
 * ContainerLayoutGridUIUpdate uses them. OpeningToy turns the overlay on, and
 * AttivaStartGameLayerPack turns it off.
 */
using Pacifolium.Shell;

/// <summary>The standard catalog: a grid of tiles that the channel can thin out, and a hint over each toy.</summary>
public sealed partial class Controller : CatalogController<Controller>
{
    public SceneObject ContainerLayout = null!;
    public IReadOnlyList<string>? ContainerLayoutGridNodeName;
    public SceneObject Logoimage_object = null!;
    public SceneObject MenuRect = null!;
    public List<SceneObject> StartGameLayerPack = [];

    /// <summary>Raised with its key as a toy opens, so that the start overlay can show that toy's hint.</summary>
    public readonly Signal<string> ToyOpening = new();

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void ContainerLayoutGridUIUpdate()
    {
        ShowLogo(ADHelper.IsShowModeGameName());

        var mode = ADHelper.IsShowModeGame();
        // A mode missing from the table keeps the current list, which is null at first.
        if (GameModes.TryGetValue(mode, out var table))
        {
            ContainerLayoutGridNodeName = table.Hidden;
            SetMenuOffset(table.Offset);
        }

        // Covers an unknown mode with no list yet; for ALL it repeats the same offset.
        if (ContainerLayoutGridNodeName == null)
            SetMenuOffset(FullMenuOffset);
        // With a list, its tiles are switched off; with null, every tile in the full list is
        // switched on. Keys without a tile are skipped.
        foreach (var name in ContainerLayoutGridNodeName ?? ContainerLayoutGridNodeName_11)
            FindTheChildNode(ContainerLayout, name)?.IsActive = ContainerLayoutGridNodeName == null;
    }

    public void AttivaStartGameLayerPack(int n)
    {
        ADHelper.ShowInter3();
        // Layers count from 1, so n = 1 closes the overlay that OpeningToy shows.
        StartGameLayerPack[n - 1].IsActive = false;
    }

    protected override void Wake()
    {
        base.Wake();
        ADHelper.ShowInter3();
    }

    protected override void OpeningToy(string key)
    {
        StartGameLayerPack[0].IsActive = true;
        ToyOpening.Raise(key);
        base.OpeningToy(key);
    }

    protected override void ShowingMenu() => ADHelper.ShowInter3();

    private void ShowLogo(string mode)
    {
        if (mode == APKModeGameName.HIDE)
            Logoimage_object.IsActive = false;
        else if (Logos.TryGetValue(mode, out var path))
            Logoimage_object.Require<UiImage>().Sprite = LoadSourceSprite(path);
    }

    private void SetMenuOffset(float bottom) => MenuRect.Require<UiRect>().OffsetMin = new(0, bottom);
}
