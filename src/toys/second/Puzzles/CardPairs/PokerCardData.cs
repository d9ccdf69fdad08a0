/// <summary>One card of the pack. The colour type is 1 for red and 0 for black; the indices are the suit and the rank.</summary>
public sealed record PokerCardData(int ID, int m_ColorType, int m_IconIndex, int m_NumberIndex);
