namespace Pacifolium.Engine;

/// <summary>Up to 32 keys or buttons, each of which changes at most once a frame.</summary>
internal sealed class Switches
{
    private int held;
    private int changed;

    public bool IsHeld(int index) => (held >> index & 1) != 0;

    public bool WentDown(int index) => ((held & changed) >> index & 1) != 0;

    public bool WentUp(int index) => ((~held & changed) >> index & 1) != 0;

    public void BeginFrame() => changed = 0;

    /// <summary>False when the change has to wait for the next frame.</summary>
    public bool TrySet(int index, bool down)
    {
        if (IsHeld(index) == down)
            return true;
        if ((changed >> index & 1) != 0)
            return false;
        held ^= 1 << index;
        changed |= 1 << index;
        return true;
    }
}
