namespace Pacifolium.Platform;

/// <summary>The phone's side of the app: its activity, the objects that it can make, and its messages to the scene.</summary>
public sealed class Phone : RuntimeSystem
{
    private readonly Queue<(string Target, string Method, string Argument)> messages = [];

    public static Phone Current => Runtime.System<Phone>();

    /// <summary>The activity that carries the channel SDK. It has to be attached before the first scene opens.</summary>
    public IPhoneObject? Activity { get; set; }

    public bool IsAndroid => Activity != null;

    /// <summary>The classes that <see cref="Create"/> knows, by name.</summary>
    public Dictionary<string, Func<IPhoneObject>> Classes { get; } = new() { [DeviceTools.ClassName] = () => new DeviceTools() };

    public IPhoneObject Create(string className) => Classes[className]();

    /// <summary>Calls a public method, which takes one text, on the scene object of that name in the next frame.</summary>
    public void SendMessage(string objectName, string method, string argument) => messages.Enqueue((objectName, method, argument));

    protected override void BeginFrame()
    {
        for (var left = messages.Count; left > 0; left--)
            Guard.Run(Deliver, messages.Dequeue());
    }

    private static void Deliver((string Target, string Method, string Argument) message)
    {
        foreach (var component in Scenes.FindObject(message.Target)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(message.Method, [typeof(string)]) is { } method)
            {
                method.CreateDelegate<Action<string>>(component)(message.Argument);
                return;
            }
        }

        Log.Warning($"Nothing on \"{message.Target}\" takes the message {message.Method}.");
    }
}
