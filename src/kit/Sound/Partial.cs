namespace Pacifolium.Kit;

/// <summary>One of the tones at which an object rings.</summary>
/// <param name="Ratio">Its frequency over the object's.</param>
/// <param name="Level">How loud it starts.</param>
/// <param name="Life">The share of the sound's length that it lasts.</param>
/// <param name="Beat">How many times a second it shimmers, as in things that are not perfectly round.</param>
public readonly record struct Partial(float Ratio, float Level, float Life = 1, float Beat = 0);
