namespace Pacifolium.Desktop;

/// <summary>The name of a GL object, and the way to delete it.</summary>
internal sealed class GlObject(uint name, Action<GlObject> delete) : IDisposable
{
    public uint Name => name;

    public static implicit operator uint(GlObject self) => self.Name;

    public void Dispose() => delete(this);
}
