/// <summary>What a runner on the red-light field is doing.</summary>
public enum EOLESTATE { IDLE, RUNING, DEATH, PASS, WIN }
