/// <summary>One team of the tug of war, or both.</summary>
public enum TeamStateEnum { ALL, SELF, ENEMY }
