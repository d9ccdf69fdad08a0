/// <summary>A template for the pool, and how many copies it makes in advance.</summary>
public sealed record PrefabInitInfo(Template Prefab, int Number);
