/// <summary>A shade and its place, 1 to 7, in its gradient.</summary>
public sealed record ColorIndex(Color color, int index);
