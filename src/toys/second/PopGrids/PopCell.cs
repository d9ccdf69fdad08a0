namespace Pacifolium.SecondToys;

/// <summary>One cell of a grid, which pops as soon as a lone finger is over it.</summary>
public abstract class PopCell : Component
{
    public Collider2D myCollider = null!;
    public bool toccato;
    public PopGrid m_Control = null!;
    public UiImage m_Icon = null!;

    /// <summary>Raised once the cell shows its new state.</summary>
    public Signal Changed { get; } = new();

    public void onInitBubble(PopGrid control)
    {
        myCollider = Owner.Require<Collider2D>();
        m_Icon = Owner.Require("icon").Require<UiImage>();
        m_Control = control;
        onResetBubble();
    }

    public void onUpdateBubble()
    {
        onSetIconState();
        Changed.Raise();
    }

    public void onResetBubble()
    {
        toccato = false;
        onUpdateBubble();
    }

    public abstract void onSetIconState();

    protected override void Frame()
    {
        if (toccato || !SingleTouch.Held(out var finger) || Physics2D.ColliderAt(Camera.Main.ScreenToWorld(finger).XY) != myCollider)
            return;
        toccato = true;
        onUpdateBubble();
        m_Control.onDestroyItem();
    }
}
