namespace Pacifolium.Shell;

/// <summary>What scene data binds to, whichever layout's controller the catalog carries.</summary>
public interface ICatalog
{
    void CreaScena(string key);

    void AttivaPauseLayerPack(int n);
}
