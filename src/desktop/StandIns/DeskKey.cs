namespace Pacifolium.Desktop;

/// <summary>The keyboard's keys that mean something here.</summary>
public enum DeskKey { Escape, Ctrl, Z, X, Space, Left, Right, Up, Down, W, A, S, D, Enter, Backspace, Delete, Home, End, B }
