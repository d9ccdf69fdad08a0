namespace Pacifolium.Engine;

/// <summary>The keys of one property of one object in a clip.</summary>
/// <param name="Path">The object, from the animated one.</param>
/// <param name="Property">Equal in all tracks that drive the same property, so that clips can blend.</param>
/// <param name="Bind">Reaches the property on an object; null if the object lacks it.</param>
/// <param name="Sample">The value at a time, given the property's resting value.</param>
internal sealed record Track(string Path, object Property, Func<SceneObject, Channel?> Bind, Func<float, Vector4, Vector4> Sample);
