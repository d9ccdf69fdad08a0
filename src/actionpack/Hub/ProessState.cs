namespace Zeph;

/// <summary>What a progress node shows: the index of one of its children.</summary>
public enum ProessState { Fighting, Win, Failed, Account, NoFight, None }
