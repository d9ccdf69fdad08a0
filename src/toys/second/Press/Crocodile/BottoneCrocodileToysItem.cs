/// <summary>Marks a tooth with the index of its holder.</summary>
public sealed class BottoneCrocodileToysItem : Component
{
    public int m_ID = -1;
}
