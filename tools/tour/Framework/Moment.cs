namespace Pacifolium.Tour;

/// <summary>A moment of a play that is worth a picture.</summary>
/// <param name="Label">What the picture shows.</param>
/// <param name="Square">The part of the screen that a catalog tile would show; none at the play's start and end.</param>
/// <param name="IsTile">The play chose this moment for its tile.</param>
public readonly record struct Moment(string Label, Rect? Square = null, bool IsTile = false)
{
    public static Moment Start => new("start");

    public static Moment End => new("end");
}
