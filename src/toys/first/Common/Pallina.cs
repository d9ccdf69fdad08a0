using Pacifolium.FirstToys;

/// <summary>The knock of a flat ball.</summary>
public sealed class Pallina : FlatImpactSound;
