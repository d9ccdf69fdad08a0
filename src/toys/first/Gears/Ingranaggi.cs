/// <summary>Marks a gear.</summary>
public sealed class Ingranaggi : Component;
