/// <summary>Which pointers a <see cref="Touchable"/> listens to.</summary>
public enum SorgenteInput { Both, MouseOnly, TouchOnly }
