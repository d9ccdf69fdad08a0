namespace Pacifolium.Engine;

/// <summary>
/// A piece of GLSL. For a material it defines <c>void surface(inout Surface s)</c>, for an image effect
/// <c>vec4 effect(vec2 uv)</c>. Its uniforms take the named values of the material and the renderer.
/// </summary>
public sealed class Shader(string source) : Asset
{
    /// <summary>Interned, so that every opening of a toy finds the program that was compiled for the first.</summary>
    public string Source { get; } = string.Intern(source);
}
