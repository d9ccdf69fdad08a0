namespace Pacifolium.Engine;

/// <summary>What one uniform is set to: up to four numbers, or a texture.</summary>
public readonly record struct ShaderValue(string Name, Vector4 Numbers, Texture? Texture = null);
