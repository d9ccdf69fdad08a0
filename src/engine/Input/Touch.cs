namespace Pacifolium.Engine;

public enum TouchPhase { Began, Moved, Still, Ended, Cancelled }

/// <summary>One finger in one frame, in screen pixels. A new finger takes the lowest number that is free.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
