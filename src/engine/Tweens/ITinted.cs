namespace Pacifolium.Engine;

/// <summary>Something that tweens and clips can fade.</summary>
public interface IFading
{
    float Alpha { get; set; }
}

/// <summary>Something whose colour tweens and clips can change.</summary>
public interface ITinted : IFading
{
    Color Color { get; set; }

    float IFading.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
