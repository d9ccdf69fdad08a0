/// <summary>What a member of a tug-of-war team is doing.</summary>
public enum BHEOLESTATE { IDLE, MOVE, DEATH }
