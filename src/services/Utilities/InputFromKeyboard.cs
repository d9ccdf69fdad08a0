/// <summary>Passes a key press on as an event.</summary>
public sealed class InputFromKeyboard : Component
{
    public Key tasto;
    public Signal callback = new();

    protected override void Frame()
    {
        if (Input.KeyPressed(tasto))
            callback.Raise();
    }
}
