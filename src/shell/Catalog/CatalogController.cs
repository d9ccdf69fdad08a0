/*
 * Runs the catalog scene, in which a menu and at most one open toy take turns. Wake prepares the
 * frame rate, the layout and the buttons, Start records the launch, and CreaScena then handles
 * each move: some keys load another scene, the rest show the menu or put a toy's template into
 * scenaAttiva. Both of those go through CloseToy, so the old toy is gone before a new one is made.
 * Toys may change global input and gravity, which are put back on return to the menu and when the
 * catalog is destroyed. Derived classes supply the slogans and layout and can hook into both
 * moves.
 */
using Pacifolium.Platform;
using Pacifolium.Services;

namespace Pacifolium.Shell;

/// <summary>What every layout of the catalog does: it opens one toy at a time over its hidden menu.</summary>
public abstract partial class CatalogController<T> : Singleton<T>, ICatalog
    where T : CatalogController<T>, new()
{
    public int accensioni;
    /// <summary>
    /// 1 after Valuta, 2 after NonValutare.
    /// </summary>
    public int rated;
    public SceneObject menu = null!;
    /// <summary>
    /// Null while no toy is open; CloseToy relies on this to know whether there is anything to
    /// destroy.
    /// </summary>
    public SceneObject? scenaAttiva;
    public SceneObject opzioni = null!;
    public SceneObject suggestionObj = null!;
    public UiButton btn_ReplayObj = null!;
    public List<SceneObject> pauseLayerPack = [];
    public UiText TitleText = null!;
    public SceneObject ratePrompt = null!;
    public bool secondaAccensione;
    public UiButton FeedBackButton = null!;
    public UiButton PrivateButton = null!;
    public UiButton MoreGameButton = null!;
    public UiButton EsciButton = null!;

    protected abstract IReadOnlyList<string> Slogans { get; }

    public static void ClickUIMainFeedbackButton() => ADHelper.ShowFeedback();

    public static void ClickUIMainPrivateButton() => ADHelper.ShowPrivacyPolicy();

    public static void ClickUIMainMoreGameButton() => ADHelper.ShowMoreGame();

    /// <summary>The first descendant of that name, looking at an object's own children before going deeper.</summary>
    public static SceneObject? FindTheChildNode(SceneObject goParent, string chiildName) => goParent.Find(chiildName)
        ?? goParent.Children.Select(child => FindTheChildNode(child, chiildName)).FirstOrDefault(found => found != null);

    public static Sprite? LoadSourceSprite(string relativePath) => LoadSource<Sprite>(relativePath);

    public static Texture? LoadSourceTexture2D(string relativePath) => LoadSource<Texture>(relativePath);

    /// <summary>Opens the toy or game of that key; "MENU" closes the toy.</summary>
    public void CreaScena(string key)
    {
        // Keys of other scenes leave here, before the banner call and the check of the key, and
        // the open toy is not closed by hand.
        if (SceneOf(key) is { } scene)
        {
            Scenes.Load(scene);
            return;
        }

        ADHelper.ShowBanner();
        // An unknown key throws before the menu or the open toy is touched, so the screen stays as
        // it was.
        if (key != CatalogKeys.Menu && !CatalogKeys.Toys.Contains(key))
            throw new ArgumentException($"\"{key}\" is not a catalog key.", nameof(key));

        if (key == CatalogKeys.Menu)
            ShowMenu();
        else
            ShowToy(key);
    }

    /// <summary>Applies the channel's modes to the menu.</summary>
    public abstract void ContainerLayoutGridUIUpdate();

    /// <summary>
    /// Counts from 1: n = 1 shows the first entry, and 0 or a number above the list's length
    /// throws.
    /// </summary>
    public void AttivaPauseLayerPack(int n)
    {
        pauseLayerPack[n - 1].IsActive = true;
        TitleText.Text = Rng.Pick(Slogans);
        ADHelper.ShowInter();
    }

    public void Esci() => Scenes.Load(SceneNames.Chooser);

    public void Valuta() => Rate(1);

    public void NonValutare() => Rate(2);

    public void onSetReplayBtnState(bool isshow, Action t_lister) => btn_ReplayObj.Arm(isshow, t_lister);

    protected override void Wake()
    {
        // Tweens left over from the scene before could still act on objects that are gone.
        Tweening.CancelAll();
        KeepLively();
        ContainerLayoutGridUIUpdate();

        // Under the edition chooser, the chooser carries the page buttons.
        var hasChooser = ADHelper.IsShowModeHomePage().Contains(APKModeHomePage.SELECT, StringComparison.Ordinal);
        EsciButton.Owner.IsActive = hasChooser;
        FeedBackButton.Offer(ADHelper.IsShowFeedback() && !hasChooser, ClickUIMainFeedbackButton);
        MoreGameButton.Offer(ADHelper.IsShowMoreGame() && !hasChooser, ClickUIMainMoreGameButton);
        PrivateButton.Offer(ADHelper.IsShowPrivacyPolicy() && !hasChooser, ClickUIMainPrivateButton);
    }

    protected override void Start()
    {
        KeepLively();
        // The field is the fallback when nothing is stored, so a first launch with the field at 0
        // stores 1.
        accensioni = Prefs.GetInt("accensioni", accensioni) + 1;
        Prefs.Set("accensioni", accensioni);
        secondaAccensione = true;
        Prefs.Set("secondaAccensione", 1);
        ratePrompt.IsActive = false;
        // The stored answer is cleared at each start, so it lasts no longer than until the catalog
        // is next loaded.
        Prefs.Set("rated", 0);
        // A toy that is already open keeps its own choice of multi-touch.
        if (scenaAttiva == null)
            Input.MultiTouch = true;
    }

    protected override void Frame()
    {
        if (!Input.KeyPressed(Key.Back))
            return;
        // A hidden menu means that a toy is open, so Back returns to the menu; on the menu itself
        // it only closes the suggestion.
        if (!menu.IsActive)
            CreaScena(CatalogKeys.Menu);
        else
            suggestionObj.IsActive = false;
    }

    /// <summary>The overlay's exit reloads the scene instead of going by the menu, and must not carry a toy's settings along.</summary>
    protected override void Destroyed() => UndoToySettings();

    /// <summary>
    /// Called before the menu is hidden and the previous toy closed; an override that leaves out
    /// the base call also drops the ShowInter2 call.
    /// </summary>
    protected virtual void OpeningToy(string key) => ADHelper.ShowInter2();

    protected virtual void ShowingMenu() { }

    /// <summary>
    /// Asks whether the constant contains the key, with case counting, so a part of the constant
    /// matches too. MatchGame is tried first; null means that the key belongs to this scene.
    /// </summary>
    private static string? SceneOf(string key) =>
        CatalogKeys.MatchGame.Contains(key, StringComparison.Ordinal) ? SceneNames.MatchGame
        : CatalogKeys.ActionPack.Contains(key, StringComparison.Ordinal) ? SceneNames.ActionPack
        : null;

    private static TAsset? LoadSource<TAsset>(string path)
        where TAsset : Asset
    {
        // Loaded as a plain object and cast afterwards, so a missing resource is logged, while one
        // of another type comes back as null without a message.
        var resource = Resources.Load<object>(path);
        if (resource == null)
            Log.Error($"There is no resource at \"{path}\".");
        return resource as TAsset;
    }

    private static void KeepLively()
    {
        Device.Current.StaysAwake = true;
        Time.TargetRate = Time.DefaultRate;
    }

    /// <summary>
    /// These settings are global and outlive the toy that changed them, so they have to be put back
    /// by hand.
    /// </summary>
    private static void UndoToySettings()
    {
        Input.MultiTouch = true;
        Physics2D.Gravity = Physics2D.DefaultGravity;
        Physics3D.Gravity = Physics3D.DefaultGravity;
    }

    private void ShowMenu()
    {
        menu.IsActive = true;
        ShowingMenu();
        opzioni.IsActive = false;
        // The toy closes before the settings are undone, so that nothing it does while being
        // destroyed can change them again.
        CloseToy();
        UndoToySettings();
    }

    private void ShowToy(string key)
    {
        OpeningToy(key);
        opzioni.IsActive = true;
        menu.IsActive = false;
        // The old toy has to be gone before the next line creates its successor, since both would
        // use the same global settings and sound channels.
        CloseToy();
        // Require comes after the menu is hidden, so each key in CatalogKeys.Toys needs a template
        // of the same name in the folder.
        scenaAttiva = Resources.Require<Template>(ToyTemplate.Folder + key).Instantiate(null, Vector3.Zero, Quaternion.Identity);
        Device.Current.Report(key);
    }

    /// <summary>The toy goes at once: with one more frame it could set gravity again, or clear its successor's statics.</summary>
    private void CloseToy()
    {
        if (scenaAttiva == null)
            return;
        scenaAttiva.DestroyNow();
        scenaAttiva = null;
        // The channels belong to the sound singleton, not to the toy, so its sounds would play on
        // after it.
        foreach (var channel in GestoreSuoni.Instance.canali)
            channel.Stop();
        // Comes after scenaAttiva is cleared, so that this reference no longer holds on to the toy
        // when unused resources are released.
        Resources.ReleaseUnused();
    }

    /// <summary>
    /// Keeps the field and the stored value in step.
    /// </summary>
    private void Rate(int answer)
    {
        rated = answer;
        Prefs.Set("rated", answer);
    }
}
