namespace Pacifolium.FirstToys;

/// <summary>Base of the toys that poll the screen for a single touch and cast their own ray through it.</summary>
public abstract class LoneTouchReader : Component
{
    private const float RayLength = 100;

    public bool inputGiu;
    public bool inputSu;
    public bool inputOn;
    public Vector3 inputPosition;
    public Camera teleCamera = null!;
    public LayerMask layerMask;

    /// <summary>With no finger down, or several, the phase flags and the position keep their last values.</summary>
    protected void ReadTouch(float depth = 0)
    {
        inputOn = Input.Touches.Length == 1;
        if (!inputOn)
            return;
        var touch = Input.Touches[0];
        (inputGiu, inputSu) = (touch.Phase == TouchPhase.Began, touch.IsOver);
        inputPosition = touch.Position.WithZ(depth);
    }

    protected bool CastTouch(out Hit3D hit) => CastTouch(layerMask, out hit);

    protected bool CastTouch(LayerMask mask, out Hit3D hit) =>
        Physics3D.Cast(teleCamera.ScreenRay(inputPosition.XY), out hit, RayLength, mask);
}
