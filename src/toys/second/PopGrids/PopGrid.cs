namespace Pacifolium.SecondToys;

/// <summary>Counts the pops of a grid of cells, and makes them all whole again soon after the last.</summary>
public abstract class PopGrid : Component
{
    private const float RefillSeconds = 1;

    public float pitch;
    public AudioClip[] suono = [];
    public Template m_itemPrefab = null!;
    public SceneObject m_listtransform = null!;
    public List<PopCell> m_itemCtrlList = [];
    public int m_destoryCount;

    /// <summary>Raised by the pop that leaves no cell whole.</summary>
    public Signal Cleared { get; } = new();

    protected bool IsRefillPending { get; private set; }

    /// <summary>The cells' colliders are laid out in screen pixels, so the camera sees one unit as one pixel.</summary>
    public static Stage PixelStage(SceneObject root, Color tint)
    {
        var stage = Stage.Flat(root, tint, Screen.Height / 2f);
        stage.Camera.Owner.Position += new Vector3(Screen.Size / 2, 0);
        return stage;
    }

    public virtual void onDestroyItem()
    {
        CommonZeph.onPlayIphoneShake_Vrok();
        Suona();
        if (++m_destoryCount < m_itemCtrlList.Count || IsRefillPending)
            return;
        (m_destoryCount, IsRefillPending) = (0, true);
        StartRoutine(DelayedRefill());
        Cleared.Raise();
    }

    public virtual void Suona() => ToySound.Play(Rng.Pick(suono), pitch);

    protected abstract IEnumerator<Wait> DelayedRefill();

    protected IEnumerator<Wait> RefillSoon()
    {
        yield return Wait.Seconds(RefillSeconds);
        IsRefillPending = false;
        foreach (var cell in m_itemCtrlList)
            cell.onResetBubble();
    }

    protected void AddCells(SceneObject parent, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (m_itemPrefab.Instantiate(parent).Get<PopCell>() is not { } cell)
                continue;
            m_itemCtrlList.Add(cell);
            cell.onInitBubble(this);
        }

        UiLayout.Rebuild(parent);
    }
}
