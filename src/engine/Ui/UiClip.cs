namespace Pacifolium.Engine;

/// <summary>Cuts the picture and the pointer's reach, on and below its object, to the object's upright rectangle.</summary>
public class UiClip : UiComponent;
