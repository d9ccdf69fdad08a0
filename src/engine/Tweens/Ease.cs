namespace Pacifolium.Engine;

/// <summary>How a change is paced. <c>In</c> starts slowly, <c>Out</c> ends slowly.</summary>
public enum Ease
{
    Linear,

    // Easing relies on this order: In, Out, InOut for each family.
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
