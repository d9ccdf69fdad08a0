namespace Pacifolium.Engine;

/// <summary>How a partly filled image grows. The round styles start at twelve o'clock.</summary>
public enum FillStyle { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }
