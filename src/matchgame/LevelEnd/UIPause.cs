/// <summary>The pause panel.</summary>
public sealed class UIPause : Component
{
    /// <summary>
    /// This class only holds references; GameHelper pauses and resumes the level.
    /// </summary>
    public UiButton HomeButton = null!;
    public UiButton ResetButton = null!;
    public UiButton ResumeButton = null!;
}
