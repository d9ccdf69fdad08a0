namespace Pacifolium.Services;

/// <summary>The ways in which code, rather than scene data, binds a button.</summary>
public static class ButtonBinding
{
    /// <summary>Binds the listener exactly once, however often this is called.</summary>
    public static void Rebind(this UiButton button, Action listener)
    {
        button.Clicked.Remove(listener);
        button.Clicked.Add(listener);
    }

    /// <summary>Shows or hides the button, with the listener bound exactly once either way.</summary>
    public static void Offer(this UiButton button, bool isOffered, Action listener)
    {
        button.Owner.IsActive = isOffered;
        button.Rebind(listener);
    }

    /// <summary>Shows the button with the listener added, or hides it with the listener removed.</summary>
    public static void Arm(this UiButton button, bool isArmed, Action listener)
    {
        if (isArmed)
            button.Clicked.Add(listener);
        else
            button.Clicked.Remove(listener);
        button.Owner.IsActive = isArmed;
    }
}
