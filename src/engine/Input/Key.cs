namespace Pacifolium.Engine;

/// <summary>The keys that reach the game: the phone's back key, and those for editing text.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End }
