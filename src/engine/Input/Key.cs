namespace Pacifolium.Engine;

/// <summary>The keys that reach the game: the phone's back key, those for editing text, a shortcut, and Space, which also stands in for a shake.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, B, Space }
