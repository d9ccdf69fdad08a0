/// <summary>The levels of a round, in order.</summary>
public enum DuzavGameTypeEnum { level_01, level_02, level_03, level_04, level_05, level_06 }
