namespace Zeph;

/// <summary>The kinds of obstacle on the red-light field, by their numbers in the table.</summary>
public enum ObstacleType { None = -1, Stone = 1, Box, Windmill, UpperAndLowerGates, LeftAndRightGates }
